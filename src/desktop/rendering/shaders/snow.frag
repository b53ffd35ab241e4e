uniform sampler2D uPaint;
uniform vec4 uSun;

in vec4 vUv;
in vec4 vEdge;
in vec2 vDrift;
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
    vec2 slope = (paint.gb * 2.0 - 1.0) * steepness.x + vEdge.xy * steepness.y * vEdge.w + vDrift + (grain.ab - 0.5) * 0.09;
    vec3 normal = normalize(vec3(-slope.x, 1.0, -slope.y));

    float sun = sunlit();
    float wet = max(foot.x, foot.y);
    vec3 color = vSky * (0.88 + 0.12 * normal.y) + vSun * max(dot(normal, uSun.xyz), 0.0) * sun;
    color *= vec3(0.955, 0.975, 0.99) - smoothstep(0.42, 1.0, wet) * vec3(0.27, 0.17, 0.05);

    // A few crystals catch the sun, each in its own time.
    vec2 cell = floor(vUv.zw * 3.0);
    vec3 luck = fract(
        fract(cell.xyx * vec3(0.1031, 0.1137, 0.0973) + cell.yxy * 0.317) * (cell.yxx * 0.731 + cell.xyy * 1.173 + 37.7));
    vec2 offset = abs(vUv.zw * 3.0 - cell - 0.2 - 0.6 * luck.xy);
    float twinkle = abs(fract(uTime * 0.22 + luck.z * 7.0) - 0.5) * 10.0 - 3.9;
    color += max(twinkle - (offset.x + offset.y) * 5.0, 0.0) * 0.5 * sun;

    pixel = vec4(fogged(color), 1.0);
}
