out vec4 vPlace; // on the map, the distance from the shore, and the swell
out vec3 vAlbedo;
out vec3 vSky;
out vec3 vSun;

void main()
{
    vec3 world = worldPosition(), up = vec3(0.0, 1.0, 0.0);
    float swell = sin(world.x * 0.45 + world.z * 0.3 + uTime * 1.1) + sin(world.z * 0.6 - world.x * 0.2 + uTime * 0.8);
    world.y += swell * 0.05;
    Climate climate = Climate(FAR, vec2(0.0), 0.0, 0.0);
    vPlace = vec4(world.xz, aUv.x, swell);
    vAlbedo = aColor.rgb * aTint.rgb;
    vSky = skyLight(up, climate);
    vSun = sunLight(climate) * max(uSun.y, 0.0);
    project(world, up);
}
