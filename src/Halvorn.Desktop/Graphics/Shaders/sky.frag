noperspective in vec2 spot;

out vec4 pixel;

float starlight(vec3 way)
{
    vec3 grid = way * 70.0;
    vec3 dice = fract(floor(grid) * vec3(0.1031, 0.1030, 0.0973));
    dice += dot(dice, dice.yxz + 33.33);
    dice = fract((dice.xxy + dice.yxx) * dice.zyx);
    float core = saturate(1.0 - distance(fract(grid), 0.2 + 0.6 * dice) * 6.5);
    return core * dice.x * (1.4 + 0.4 * wave(vec2(eye.w * 0.3 + dice.y * 9.0)).x);
}

void main()
{
    vec3 way = normalize(viewForward.xyz + viewRight.xyz * spot.x + viewUp.xyz * spot.y);
    float low = 1.0 - saturate(way.y * 1.4);
    float height = 1.0 - low * low * low;
    vec3 sky = mix(skyHorizon.rgb, skyTop.rgb, height) + starlight(way) * skyTop.w * height;

    // The sun's haze and its halo go as the 12th and the 300th power, taken by squaring rather than by pow, which costs a
    // logarithm and an exponential in every pixel.
    float sunward = saturate(dot(way, toSun.xyz));
    float power4 = sunward * sunward;
    power4 *= power4;
    float power8 = power4 * power4;
    float power32 = power8 * power8;
    power32 *= power32;
    float power256 = power32 * power32;
    power256 *= power256;
    power256 *= power256;
    float halo = power4 * power8 * power32 * power256;
    sky += sqrt(sunLight.rgb) * (0.22 * power4 * power8 + 0.3 * halo + smoothstep(0.9990, 0.9992, sunward));

    // The ground ends in fog, so the sky begins in it. A little noise keeps the gradient from banding.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    pixel = vec4(mix(fogColour.rgb, sky, smoothstep(-0.01, 0.09, way.y)) + grain / 255.0, 1.0);
}
