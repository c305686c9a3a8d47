layout(location = 0) in vec3 cornerPosition;
layout(location = 1) in vec2 cornerAtlasPoint;
layout(location = 2) in vec4 cornerInk;

out vec2 atlasPoint;
out vec4 ink;

void main()
{
    atlasPoint = cornerAtlasPoint;
    ink = cornerInk * (1.0 - fogAt(cornerPosition - focus.xyz));
    gl_Position = viewProjection * vec4(cornerPosition, 1.0);
}
