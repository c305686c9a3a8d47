// Lays a picture of premultiplied colours over the view, pixel for pixel.
uniform sampler2D overlay;

out vec4 pixel;

void main()
{
    pixel = texelFetch(overlay, ivec2(gl_FragCoord.xy), 0);
}
