in vec4 vColor;
in vec2 vUv;

void main()
{
    pixel = vColor * texture(uTexture, vUv);
    pixel.a *= 1.0 - fog();
}
