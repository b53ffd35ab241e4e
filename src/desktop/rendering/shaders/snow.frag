uniform sampler2D uPaint;
uniform vec4 uSun;

in vec4 vUv;
in vec4 vEdge;
in vec3 vDrift;
in vec2 vRidge;
in vec3 vSky;
in vec3 vSun;

void main()
{
    vec3 paint = texture(uPaint, vUv.xy).rgb;
    vec4 grain = texture(uNoise, vUv.zw * 0.085);
    float trench = LIP - paint.r * (LIP + INSIDE);
    float edge = min(trench, vEdge.z) + (grain.b - 0.5) * 0.14;
    if (edge < 0.0)
        discard;

    // Steep at the foot, rolling over to level at the top.
    vec2 foot = 1.0 - clamp(vec2(trench, vEdge.z) / LIP, 0.0, 1.0);
    vec2 steepness = foot * (0.3 + 1.2 * foot);
    vec2 slope = (paint.gb * 2.0 - 1.0) * steepness.x + vEdge.xy * steepness.y * vEdge.w + vDrift.xy + (grain.ab - 0.5) * 0.09;
    vec3 normal = normalize(vec3(-slope.x, 1.0, -slope.y));

    float sun = sunlit();
    float wet = max(foot.x, foot.y);
    vec3 color = vSky * (0.88 + 0.12 * normal.y) + vSun * max(dot(normal, uSun.xyz), 0.0) * sun;
    color *= vec3(0.955, 0.975, 0.99) - smoothstep(0.42, 1.0, wet) * vec3(0.27, 0.17, 0.05);

    // The wind lays drifts as a long rise to a crest and a short fall behind it. Only some ground has them, so that
    // they never line up into stripes, and they fade out where they would be too fine to draw.
    float crest = fract(vRidge.x);
    float lee = smoothstep(0.74, 0.78, crest) * smoothstep(1.0, 0.82, crest) * vRidge.y
        * smoothstep(0.2, 0.08, fwidth(vRidge.x));

    // Hollows, the sides away from the sun and the lees hold a blue shade, which is what shows the drifts from above.
    float shade = vDrift.z * 0.5 + smoothstep(0.0, 0.5, dot(slope, uSun.xz)) * 0.4 + lee * 0.8;
    color *= mix(vec3(1.0), vec3(0.84, 0.89, 1.0), min(shade, 1.0) * (1.0 - wet));

    // A few crystals catch the light, each in its own time; the sun makes them bright, but even the shade has some.
    vec2 cell = floor(vUv.zw * 3.0);
    vec3 luck = fract(
        fract(cell.xyx * vec3(0.1031, 0.1137, 0.0973) + cell.yxy * 0.317) * (cell.yxx * 0.731 + cell.xyy * 1.173 + 37.7));
    vec2 offset = abs(vUv.zw * 3.0 - cell - 0.2 - 0.6 * luck.xy);
    float twinkle = abs(fract(uTime * 0.22 + luck.z * 7.0) - 0.5) * 10.0 - 3.9;
    color += max(twinkle - (offset.x + offset.y) * 4.0, 0.0) * (0.25 + 0.55 * sun);

    pixel = vec4(fogged(color), 1.0);
}
