// Precedes every shader. The block mirrors ViewUniforms, field for field.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 toShadowMap;
    vec4 eye;           // w: seconds
    vec4 focus;         // w: one shadow texel in metres
    vec4 toSun;         // w: shadow strength
    vec4 sunLight;      // w: one shadow texel as a share of the map
    vec4 toFill;        // w: where fog begins
    vec4 fillLight;     // w: one over the fog's depth
    vec4 ambientSky;    // w: exposure
    vec4 ambientGround; // w: vignette
    vec4 fogColour;
    vec4 skyTop;        // w: stars
    vec4 skyHorizon;
    vec4 viewRight;     // These three span the view at a distance of one.
    vec4 viewUp;
    vec4 viewForward;
};

float saturate(float x)
{
    return clamp(x, 0.0, 1.0);
}

// Close to a sine with a period of one, at a fraction of the cost.
vec2 wave(vec2 phase)
{
    vec2 t = abs(fract(phase) * 2.0 - 1.0);
    return t * t * (6.0 - 4.0 * t) - 1.0;
}

float fogAt(vec3 fromFocus)
{
    float depth = saturate((length(fromFocus) - toFill.w) * fillLight.w);
    return depth * (2.0 - depth);
}
