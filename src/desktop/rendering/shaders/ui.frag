uniform sampler2D uTexture;

in vec2 vUv;
flat in vec3 vStyle;
flat in vec4 vColor;
out vec4 pixel;

void main()
{
#ifdef PLAIN
    pixel = vColor;
#else
    vec4 texel = textureLod(uTexture, vUv, 0.0);
    float inside = clamp((texel.a - vStyle.x) * vStyle.y + 0.5, 0.0, 1.0);
    pixel = (vStyle.y > 0.0 ? vec4(inside) : texel) * vColor;
#endif
    pixel.rgb = mix(pixel.rgb, dot(pixel.rgb, vec3(0.3, 0.55, 0.15)) * vec3(0.94, 0.97, 1.04), vStyle.z);
}
