out vec4 vPlace; // on the map, the distance from a path, and from the warm zone
out vec4 vAlbedo; // w is how strongly a path shows
out vec4 vSky;    // w is how muddy it can get
out vec3 vSun;

void main()
{
    vec3 world = worldPosition(), normal = worldNormal();
    Climate climate = climateAt(world.xz);
    vPlace = vec4(world.xz, aUv.x, climate.edge);
    vAlbedo = vec4(mix(aColor.rgb, vec3(0.72, 0.64, 0.3), climate.fire * 0.3), aUv.y);
    vSky = vec4(skyLight(normal, climate), aColor.a);
    vSun = sunLight(climate) * max(dot(normal, uSun.xyz), 0.0);
    project(world, normal);
}
