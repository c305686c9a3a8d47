// Brings the scene to the window, smoothing stair-stepped edges and darkening the corners.
noperspective in vec2 spot;

uniform sampler2D picture;

#ifdef OVERLAY
// What flew over the figures, in premultiplied colours, and the part of it drawn for this view: its first texel and the
// one past its last.
uniform sampler2D overlay;
uniform ivec4 overlayArea;
#endif

out vec4 pixel;

void main()
{
    vec2 point = spot * 0.5 + 0.5;
#ifdef SMOOTH_EDGES
    // Each pixel of a 2 by 2 block reads at its outer corner, so that the block learns an edge's slope for one
    // reading apiece. Two more readings then blur along the edge, never across it.
    vec2 texel = vec2(dFdx(point.x), dFdy(point.y));
    vec2 outwards = mod(floor(gl_FragCoord.xy), 2.0) - 0.5;
    float brightness = dot(texture(picture, point + outwards * texel).rg, vec2(0.4, 0.6));
    vec2 edge = vec2(-dFdy(brightness), dFdx(brightness));
    vec2 reach = clamp(edge / (min(abs(edge.x), abs(edge.y)) + 0.03), -2.0, 2.0) * texel * 0.5;
    vec3 shown = (texture(picture, point + reach).rgb + texture(picture, point - reach).rgb) * 0.5;
#else
    vec3 shown = texture(picture, point).rgb;
#endif
#ifdef OVERLAY
    ivec2 at = ivec2(point * vec2(textureSize(overlay, 0)));
    if (all(greaterThanEqual(at, overlayArea.xy)) && all(lessThan(at, overlayArea.zw)))
    {
        vec4 over = texelFetch(overlay, at, 0);
        shown = over.rgb + shown * (1.0 - over.a);
    }
#endif
    float corner = dot(spot, spot) * 0.5;
    pixel = vec4(shown * (1.0 - ambientGround.w * corner * sqrt(corner) * vec3(1.0, 0.97, 0.85)), 1.0);
}
