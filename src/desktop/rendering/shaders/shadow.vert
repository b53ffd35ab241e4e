uniform vec3 uSurface;

void main()
{
    gl_Position = uShadowMatrix * vec4(swayed(worldPosition(), uSurface.y), 1.0);
}
