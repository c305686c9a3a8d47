in vec2 atlasPoint;
in vec4 ink;

uniform sampler2D picture;

out vec4 pixel;

void main()
{
    pixel = ink * texture(picture, atlasPoint).r;
}
