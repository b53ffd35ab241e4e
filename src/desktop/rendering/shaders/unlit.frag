uniform float uCover; // 0 only adds light

in vec4 vColor;
in vec2 vUv;

void main()
{
    vec4 color = vColor * texture(uTexture, vUv);
    pixel = vec4(color.rgb, uCover) * color.a * (1.0 - fog());
}
