out vec4 vColor;
out vec2 vUv;

void main()
{
    vColor = aColor * aTint;
    vUv = aUv.xy;
    project(worldPosition(), vec3(0.0));
}
