out vec4 vColor;
out vec2 vUv;
out vec3 vWorld;

void main()
{
    vColor = aColor * aTint;
    vUv = aUv.xy;
    vWorld = worldPosition();
    project(vWorld, vec3(0.0));
}
