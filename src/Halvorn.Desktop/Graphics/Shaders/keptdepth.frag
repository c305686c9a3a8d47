// Takes the depth of the kept shadow layer back into the live one, texel for texel.
uniform sampler2D kept;

void main()
{
    gl_FragDepth = texelFetch(kept, ivec2(gl_FragCoord.xy), 0).r;
}
