uniform sampler2D uTexture;

in vec2 vUv;
out vec4 pixel;

vec3 neighbour(int x, int y)
{
    ivec2 at = clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(uTexture, 0) - 1);
    return texelFetch(uTexture, at, 0).rgb;
}

void main()
{
#ifdef SMOOTH
    // Blends along an edge rather than across it, which softens its steps and leaves it sharp.
    vec3 left = neighbour(-1, 0), right = neighbour(1, 0), below = neighbour(0, -1), above = neighbour(0, 1);
    vec2 change = abs(vec2(right.g - left.g, above.g - below.g)) + 1e-3;
    vec3 along = ((left + right) * change.y + (below + above) * change.x) / (2.0 * (change.x + change.y));
    pixel = vec4(mix(neighbour(0, 0), along, 0.62), 1.0);
#else
    pixel = vec4(texture(uTexture, vUv).rgb, 1.0);
#endif
}
