// A surface that was lit at its corners, once in shadow and once in sunshine. A pixel only chooses between the two.
#include "shadow.glsl"

in vec4 shaded;
in vec3 sunshine;

out vec4 pixel;

void main()
{
    pixel = vec4(shaded.rgb + sunshine * sunShare(), shaded.a);
}
