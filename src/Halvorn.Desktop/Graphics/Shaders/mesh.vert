// As much light as can be is worked out here: faces are flat, and there are far fewer corners than pixels.
layout(location = 0) in vec3 cornerPosition;
layout(location = 1) in vec3 cornerNormal;
layout(location = 2) in vec4 cornerColour;
layout(location = 3) in vec4 cornerTraits; // glow, bone and sway, each from 0 to 255

uniform vec4 rows[3 * BONES]; // three for each bone, or for the one model matrix

#ifndef DEPTH_ONLY
#include "shading.glsl"

uniform vec4 look[3]; // the tint, the hit flash, and the rim's light

out vec3 shadowSpot;

#ifdef LIT_AT_CORNERS
#define FOR_PIXELS
out vec4 shaded;   // the pixel in full shadow
out vec3 sunshine; // what sunshine adds to that
#else
#define FOR_PIXELS out
#endif

FOR_PIXELS vec3 fromFocus;
FOR_PIXELS vec3 normal;
FOR_PIXELS vec3 albedo;   // what a lamp's light is multiplied by
FOR_PIXELS vec4 inShadow; // the light that leaves the surface in full shadow, and its opacity
FOR_PIXELS vec3 sunlit;   // what sunshine adds to that

const float GLOW_LIGHT = 1.7;
const float FLASH_LIGHT = 2.0;

vec3 blown(vec3 world)
{
    vec2 gust = wave(eye.w * vec2(0.31, 0.53) + world.x * vec2(0.06, 0.17) + world.z * vec2(0.09, -0.13));
    return world + vec3(gust.x * 0.8 + gust.y * 0.2, 0.0, gust.y * 0.6) * (cornerTraits.z * WIDEST_SWAY / 255.0);
}

void light(vec3 world)
{
    vec4 paint = cornerColour * look[0];
    vec3 linear = paint.rgb * paint.rgb * ambientSky.w;
    float glow = cornerTraits.x / 255.0;
    albedo = linear * (1.0 - glow);

    vec3 sun = sunLight.rgb * saturate(dot(normal, toSun.xyz));
    vec3 ambient = mix(ambientGround.rgb, ambientSky.rgb, normal.y * 0.5 + 0.5)
        + fillLight.rgb * saturate(dot(normal, toFill.xyz));
    inShadow = vec4(albedo * (ambient + sun * (1.0 - toSun.w)) + linear * (glow * GLOW_LIGHT), paint.a);
    sunlit = albedo * sun * toSun.w;

#ifdef RIM_AND_FLASH
    float grazing = 1.0 - saturate(dot(normal, normalize(eye.xyz - world)));
    inShadow.rgb += look[2].rgb * (linear + 0.2) * (grazing * grazing * grazing * saturate(normal.y + 0.7));
    inShadow.rgb = mix(inShadow.rgb, look[1].rgb * look[1].rgb * FLASH_LIGHT, look[1].a * look[1].a * 0.6);
#endif
#ifdef LAVA
    albedo = paint.rgb;
#endif
}

#ifdef LIT_AT_CORNERS
void finishCorner()
{
    float fog = fogAt(fromFocus);
    vec3 sunless = inShadow.rgb + albedo * lampLight(fromFocus, normal);
    vec3 dark = develop(sunless);
    shaded = vec4(mix(dark, fogColour.rgb, fog), 1.0) * inShadow.a;
    sunshine = (develop(sunless + sunlit) - dark) * ((1.0 - fog) * inShadow.a);
}
#endif
#endif

void main()
{
    int first = BONES > 1 ? 3 * int(cornerTraits.y) : 0;
    mat3x4 model = mat3x4(rows[first], rows[first + 1], rows[first + 2]);
    vec3 world = vec4(cornerPosition, 1.0) * model;
#ifdef DEPTH_ONLY
    gl_Position = vec4(world, 1.0);
#else
    world = blown(world);
    normal = normalize(vec4(cornerNormal, 0.0) * model);
    fromFocus = world - focus.xyz;
    shadowSpot = (toShadowMap * vec4(world + normal * (focus.w * 1.3), 1.0)).xyz;
    light(world);
#ifdef LIT_AT_CORNERS
    finishCorner();
#endif
    gl_Position = viewProjection * vec4(world, 1.0);
#endif
}
