uniform vec3 uSurface; // frost, sway, unlit

out vec4 vAlbedo;
out vec4 vSky; // w is above zero where snow lies
out vec3 vSun;
out vec3 vWorld;
#ifdef TEXTURED
out vec2 vUv;
#endif

const vec3 RIME = vec3(0.13, 0.18, 0.25);

void main()
{
    vec3 world = swayed(worldPosition(), uSurface.y), normal = worldNormal();
    vWorld = world;
    Climate climate = climateAt(world.xz);
    float glow = max(aNormal.w, uSurface.z);
    float rime = uSurface.x * (1.0 - warmth(climate)), cold = rime * step(glow, 0.0);

    vAlbedo = aColor * aTint;
    vAlbedo.rgb = mix(vAlbedo.rgb, vAlbedo.rgb * vec3(0.7, 0.74, 0.76) + RIME, rime * (1.0 - 0.7 * glow));

    // Each corner holds a little more or less, so that a cap's edge wanders across the faces.
    float luck = fract(sin(dot(round(aPosition * 16.0), vec3(0.731, 1.913, 1.277))) * 437.585);
    float holds = step(0.45, normal.y) * (uSurface.y > 0.0 ? 1.38 : 1.2) + step(0.86, normal.y) * 0.5;
    float cap = holds + aUv.z + 0.26 * luck - 1.52 - 1.7 * (1.0 - cold);

    vSky = vec4(mix(skyLight(normal, climate), vec3(1.0), glow), cap);
    vSun = sunLight(climate) * max(dot(normal, uSun.xyz), 0.0) * (1.0 - glow);
#ifdef TEXTURED
    vUv = aUv.xy;
#endif
    project(world, normal);
}
