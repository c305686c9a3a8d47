// A surface whose lamps and fog are worked out for each pixel.
// On a software renderer every uniform that is read here costs as much as a dozen sums, so few are.
#include "shading.glsl"
#include "shadow.glsl"

in vec3 fromFocus;
in vec3 normal;
in vec3 albedo;
in vec4 inShadow;
in vec3 sunlit;

out vec4 pixel;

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
    float calm = 1.0 - saturate(abs(ripple.x + ripple.y) * 1.6);
    calm *= calm;
    float crest = calm * calm * saturate(0.6 + ripple.x);

    // To the power of 120 = 8 + 16 + 32 + 64, by squaring: pow would cost a logarithm and an exponential in every pixel.
    float glint = saturate(dot(tilted, normalize(toEye + toSun.xyz)));
    glint *= glint;
    glint *= glint;
    float power8 = glint * glint;
    float power16 = power8 * power8;
    float power32 = power16 * power16;
    glint = power8 * power16 * power32 * (power32 * power32);
    return body * (0.9 + 0.2 * ripple.y) + (body + 0.06) * crest * 0.8
        + skyHorizon.rgb * skyHorizon.rgb * (grazing * grazing * 0.5) + sunLight.rgb * (glint * sun);
}

vec3 lava()
{
    vec2 flow = swell(0.33, 0.035) + swell(0.9, -0.05) * 0.3;
    float heat = 1.0 - saturate(abs(flow.x + flow.y) * 1.1);
    float squared = heat * heat;
    return albedo * albedo * (0.3 + 2.0 * squared) + vec3(0.6, 0.35, 0.02) * (heat * squared * squared * squared);
}

void main()
{
    float sun = sunShare();
    vec3 light = inShadow.rgb + sunlit * sun + albedo * lampLight(fromFocus, normal);
#if defined(WATER)
    light = water(light, sun);
#elif defined(LAVA)
    light = lava();
#endif
    pixel = vec4(mix(develop(light), fogColour.rgb, fogAt(fromFocus)), 1.0) * inShadow.a;
}
