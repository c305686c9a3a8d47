in vec2 atlasPoint;
in vec4 ink;

uniform sampler2D picture;
#ifdef OVER_FIGURES
// The depth of the scenery alone, taken before the figures were drawn.
uniform sampler2D keptDepth;
#endif

out vec4 pixel;

void main()
{
#ifdef OVER_FIGURES
    if (gl_FragCoord.z > texelFetch(keptDepth, ivec2(gl_FragCoord.xy), 0).r)
        discard;
#endif
    pixel = ink * texture(picture, atlasPoint).r;
}
