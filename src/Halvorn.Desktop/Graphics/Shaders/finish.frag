// Brings the scene to the window, smoothing stair-stepped edges and darkening the corners.
noperspective in vec2 spot;

uniform sampler2D picture;

out vec4 pixel;

float brightness(vec2 point)
{
    return dot(texture(picture, point).rg, vec2(0.4, 0.6));
}

void main()
{
    vec2 point = spot * 0.5 + 0.5;
#ifdef SMOOTH_EDGES
    // Four readings between the pixels give the slope of an edge; two more blur along it, never across.
    vec2 texel = 1.0 / vec2(textureSize(picture, 0));
    float rising = brightness(point + texel * 0.5) - brightness(point - texel * 0.5);
    float falling = brightness(point + texel * vec2(0.5, -0.5)) - brightness(point + texel * vec2(-0.5, 0.5));
    vec2 edge = vec2(falling - rising, rising + falling);
    vec2 reach = clamp(edge / (min(abs(edge.x), abs(edge.y)) + 0.05), -2.0, 2.0) * texel * 0.5;
    vec3 shown = (texture(picture, point + reach).rgb + texture(picture, point - reach).rgb) * 0.5;
#else
    vec3 shown = texture(picture, point).rgb;
#endif
    float corner = dot(spot, spot) * 0.5;
    pixel = vec4(shown * (1.0 - ambientGround.w * corner * sqrt(corner) * vec3(1.0, 0.97, 0.85)), 1.0);
}
