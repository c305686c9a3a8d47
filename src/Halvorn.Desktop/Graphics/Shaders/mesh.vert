layout(location = 0) in vec3 cornerPosition;
layout(location = 1) in vec3 cornerNormal;
layout(location = 2) in vec4 cornerColour;
layout(location = 3) in vec4 cornerTraits; // glow, bone and sway, each from 0 to 255

// Three rows for each bone, or for the one model matrix.
uniform vec4 rows[3 * BONES];

#ifndef DEPTH_ONLY
out vec3 position;
out vec4 normalAndGlow;
out vec4 colour;
#endif

void main()
{
    int first = BONES > 1 ? 3 * int(cornerTraits.y) : 0;
    mat3x4 model = mat3x4(rows[first], rows[first + 1], rows[first + 2]);
    vec3 world = vec4(cornerPosition, 1.0) * model;

#ifndef DEPTH_ONLY
    vec2 gust = wave(eye.w * vec2(0.31, 0.53) + world.x * vec2(0.06, 0.17) + world.z * vec2(0.09, -0.13));
    world.xz += vec2(gust.x * 0.8 + gust.y * 0.2, gust.y * 0.6) * (cornerTraits.z * WIDEST_SWAY / 255.0);

    position = world;
    normalAndGlow = vec4(vec4(cornerNormal, 0.0) * model, cornerTraits.x / 255.0);
    colour = cornerColour;
    gl_Position = viewProjection * vec4(world, 1.0);
#else
    gl_Position = vec4(world, 1.0);
#endif
}
