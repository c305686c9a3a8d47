#if LAMPS > 0
uniform vec4 lamps[2 * LAMPS]; // the place from the focus and one over the squared range, then the light
#endif

vec3 lampLight(vec3 fromFocus, vec3 normal)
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

// From linear light to the screen: bright colours roll off towards white, and the rest gain a little richness.
vec3 develop(vec3 light)
{
    light = max(light, 0.0);
    light += max(max(light.r, light.g) - 1.0, 0.0) * 0.12;
    vec3 shown = sqrt(light * inversesqrt(1.0 + 0.7 * light * light));
    return mix(vec3(dot(shown, vec3(0.3, 0.55, 0.15))), shown, 1.08);
}
