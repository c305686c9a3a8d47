// On a software renderer every uniform that is read here costs as much as a dozen sums, so few are.
in vec3 fromFocus;
in vec3 shadowSpot;
in vec3 normal;
in vec3 albedo;
in vec4 inShadow;
in vec3 sunlit;

uniform sampler2DShadow shadowMap;
#if LAMPS > 0
uniform vec4 lamps[2 * LAMPS]; // the place from the focus and one over the squared range, then the light
#endif

out vec4 pixel;

float sunShare()
{
#ifdef FILTER_SHADOWS
    vec3 across = vec3(1.0, 0.4, 0.0) * sunLight.w;
    vec3 along = vec3(-0.4, 1.0, 0.0) * sunLight.w;
    float lit = (texture(shadowMap, shadowSpot + across) + texture(shadowMap, shadowSpot - across)
        + texture(shadowMap, shadowSpot + along) + texture(shadowMap, shadowSpot - along)) / 4.0;
#else
    float lit = texture(shadowMap, shadowSpot);
#endif
    vec2 fromMiddle = abs(shadowSpot.xy - 0.5);
    return mix(1.0, lit, saturate((0.5 - max(fromMiddle.x, fromMiddle.y)) * 25.0));
}

vec3 lampLight()
{
    vec3 light = vec3(0.0);
#if LAMPS > 0
    for (int i = 0; i < LAMPS; i++)
    {
        vec3 toLamp = lamps[2 * i].xyz - fromFocus;
        float squared = dot(toLamp, toLamp);
        float reach = max(1.0 - squared * lamps[2 * i].w, 0.0);
        float facing = max(dot(normal, toLamp) * inversesqrt(squared + 0.01) * 0.7 + 0.3, 0.0);
        light += lamps[2 * i + 1].rgb * (reach * reach * reach * facing);
    }
#endif
    return light;
}

// Slow crossing swells, from -1 to 1, that never quite repeat.
vec2 swell(float scale, float speed)
{
    vec2 p = (fromFocus.xz + focus.xz) * scale;
    float drift = eye.w * speed;
    vec2 warp = wave(p.yx * 0.37 + drift * vec2(0.6, -0.5));
    return (wave(p + warp * 0.3 + drift) + wave(vec2(p.x + p.y, p.x - p.y) * 0.61 - warp.yx * 0.25 - drift)) / 2.0;
}

vec3 water(vec3 body, float sun)
{
    vec2 ripple = swell(0.45, 0.12);
    vec3 tilted = normalize(normal + vec3(ripple.x, 0.0, ripple.y) * 0.2);
    vec3 toEye = normalize(eye.xyz - focus.xyz - fromFocus);
    float grazing = 1.0 - saturate(dot(tilted, toEye));
    float crest = pow(1.0 - saturate(abs(ripple.x + ripple.y) * 1.6), 4.0) * saturate(0.6 + ripple.x);
    float glint = pow(saturate(dot(tilted, normalize(toEye + toSun.xyz))), 120.0);
    return body * (0.9 + 0.2 * ripple.y) + (body + 0.06) * crest * 0.8
        + skyHorizon.rgb * skyHorizon.rgb * (grazing * grazing * 0.5) + sunLight.rgb * (glint * sun);
}

vec3 lava()
{
    vec2 flow = swell(0.33, 0.035) + swell(0.9, -0.05) * 0.3;
    float heat = 1.0 - saturate(abs(flow.x + flow.y) * 1.1);
    return albedo * albedo * (0.3 + 2.0 * heat * heat) + vec3(0.6, 0.35, 0.02) * pow(heat, 7.0);
}

// From linear light to the screen: bright colours roll off towards white, and the rest gain a little richness.
vec3 develop(vec3 light)
{
    light += max(max(light.r, light.g) - 1.0, 0.0) * 0.12;
    vec3 shown = sqrt(light * inversesqrt(1.0 + 0.7 * light * light));
    return mix(vec3(dot(shown, vec3(0.3, 0.55, 0.15))), shown, 1.08);
}

void main()
{
    float fog = fogAt(fromFocus);
    float sun = sunShare();
    vec3 light = inShadow.rgb + sunlit * sun + albedo * lampLight();
#if defined(WATER)
    light = water(light, sun);
#elif defined(LAVA)
    light = lava();
#endif
    pixel = vec4(mix(develop(max(light, 0.0)), fogColour.rgb, fog), 1.0) * inShadow.a;
}
