// A software renderer runs both sides of every branch, so finishes are compiled apart and nothing here branches.
in vec3 position;
in vec4 normalAndGlow;
in vec4 colour;

uniform vec4 look[3];          // the tint, the hit flash, and the rim's light
uniform vec4 lamps[2 * LAMPS]; // position and one over the squared range, then light
uniform sampler2DShadow shadowMap;

out vec4 pixel;

float sunShare(vec3 normal)
{
    vec3 spot = (toShadowMap * vec4(position + normal * (focus.w * 1.3), 1.0)).xyz;
#ifdef FILTER_SHADOWS
    vec3 across = vec3(1.0, 0.4, 0.0) * sunLight.w;
    vec3 along = vec3(-0.4, 1.0, 0.0) * sunLight.w;
    float lit = (texture(shadowMap, spot + across) + texture(shadowMap, spot - across)
        + texture(shadowMap, spot + along) + texture(shadowMap, spot - along)) / 4.0;
#else
    float lit = texture(shadowMap, spot);
#endif
    vec2 fromMiddle = abs(spot.xy - 0.5);
    float onMap = saturate((0.5 - max(fromMiddle.x, fromMiddle.y)) * 25.0);
    return 1.0 - (1.0 - lit) * onMap * toSun.w;
}

vec3 lampLight(vec3 normal)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < LAMPS; i++)
    {
        vec3 toLamp = lamps[2 * i].xyz - position;
        float squared = dot(toLamp, toLamp);
        float reach = max(1.0 - squared * lamps[2 * i].w, 0.0);
        float facing = max(dot(normal, toLamp) * inversesqrt(squared + 0.01) * 0.7 + 0.3, 0.0);
        light += lamps[2 * i + 1].rgb * (reach * reach * reach * facing);
    }
    return light;
}

// Slow crossing swells, from -1 to 1, that never quite repeat.
vec2 swell(float scale, float speed)
{
    vec2 p = position.xz * scale;
    vec2 warp = wave(p.yx * 0.37 + eye.w * speed * vec2(0.6, -0.5));
    return (wave(p + warp * 0.3 + eye.w * speed) + wave(vec2(p.x + p.y, p.x - p.y) * 0.61 - warp.yx * 0.25 - eye.w * speed)) / 2.0;
}

// From linear light to the screen: bright colours roll off towards white, and the rest gain a little richness.
vec3 develop(vec3 light)
{
    light *= ambientSky.w;
    light += max(max(light.r, light.g) - 1.0, 0.0) * 0.12;
    vec3 shown = sqrt(light * inversesqrt(1.0 + 0.7 * light * light));
    return mix(vec3(dot(shown, vec3(0.3, 0.55, 0.15))), shown, 1.08);
}

void main()
{
    vec4 paint = colour * look[0];
    float fog = fogAt(position);
#ifdef ADDITIVE
    pixel = vec4(paint.rgb * paint.a * (1.0 - fog), 0.0);
#else
    vec3 albedo = paint.rgb * paint.rgb;
    vec3 normal = normalize(normalAndGlow.xyz);
    vec3 toEye = normalize(eye.xyz - position);
    float glow = normalAndGlow.w;
#ifdef WATER
    vec2 ripple = swell(0.55, 0.16);
    normal = normalize(normal + vec3(ripple.x, 0.0, ripple.y) * 0.2);
#endif

    float sun = sunShare(normal);
    vec3 light = mix(ambientGround.rgb, ambientSky.rgb, normal.y * 0.5 + 0.5)
        + sunLight.rgb * (saturate(dot(normal, toSun.xyz)) * sun)
        + fillLight.rgb * saturate(dot(normal, toFill.xyz))
        + lampLight(normal);
    vec3 shade = albedo * mix(light, vec3(1.7), glow);

    float grazing = 1.0 - saturate(dot(normal, toEye));
    shade += look[2].rgb * (albedo + 0.2) * (grazing * grazing * grazing * saturate(normal.y + 0.7));

#ifdef WATER
    float crest = smoothstep(0.45, 0.8, ripple.x * ripple.y + ripple.x * 0.4);
    float glint = pow(saturate(dot(normal, normalize(toEye + toSun.xyz))), 120.0);
    shade += skyHorizon.rgb * skyHorizon.rgb * (grazing * grazing * 0.5) + light * (crest * 0.14) + sunLight.rgb * (glint * sun);
#endif
#ifdef LAVA
    vec2 flow = swell(0.3, 0.035);
    float heat = 1.0 - saturate(abs(flow.x + flow.y) * 1.3);
    shade = albedo * (0.3 + 2.2 * heat * heat) + vec3(0.7, 0.4, 0.04) * pow(heat, 7.0);
#endif

    vec3 shown = mix(develop(shade), look[1].rgb, look[1].a);
    pixel = vec4(mix(shown, fogColour.rgb, fog * (1.0 - 0.35 * glow * (1.0 - fog))), 1.0) * paint.a;
#endif
}
