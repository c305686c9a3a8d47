in vec3 shadowSpot;

uniform sampler2DShadow shadowMap;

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
