uniform sampler2D uTexture;
uniform vec2 uTexel;

in vec2 vUv;
out vec4 pixel;

void main()
{
#ifdef SMOOTH
    // Blends along an edge and never across it. The corners tell which way it runs; level colour is left alone.
    vec3 corner = vec3(uTexel, -uTexel.x) * 0.5;
    float a = texture(uTexture, vUv + corner.xy).g, b = texture(uTexture, vUv + corner.zy).g;
    float c = texture(uTexture, vUv - corner.xy).g, d = texture(uTexture, vUv - corner.zy).g;
    vec2 along = vec2(a + b - c - d, b + c - a - d);
    along *= uTexel * 0.75 / (max(abs(along.x), abs(along.y)) + 0.03);
    pixel = vec4((texture(uTexture, vUv + along).rgb + texture(uTexture, vUv - along).rgb) * 0.5, 1.0);
#else
    pixel = vec4(texture(uTexture, vUv).rgb, 1.0);
#endif
}
