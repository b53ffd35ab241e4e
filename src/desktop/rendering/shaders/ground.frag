in vec4 vPlace;
in vec4 vAlbedo;
in vec4 vSky;
in vec3 vSun;

const vec3 PATH = vec3(0.86, 0.75, 0.55);
const vec3 SHELF_ICE = vec3(0.76, 0.87, 0.96);
const vec3 MUD = vec3(0.47, 0.37, 0.35);

float above(float value) { return clamp(value + 0.5, 0.0, 1.0); }

void main()
{
    vec4 grain = texture(uNoise, vPlace.xy * 0.04) - 0.5;

    // Patches with crisp edges, as if cut from felt.
    float patches = above((grain.a + grain.r * 0.3 - 0.07) * 90.0) - above((-grain.a + grain.g * 0.3 - 0.14) * 90.0);
    vec3 albedo = vAlbedo.rgb * (1.0 + patches * vec3(0.07, 0.05, 0.02) + grain.b * 0.05);

    float offPath = vPlace.z + grain.r * 0.7;
    albedo *= 1.0 - 0.07 * vAlbedo.w * above((0.14 - offPath) * 30.0);
    albedo = mix(
        albedo, PATH * (1.0 + 0.06 * above((grain.g - 0.12) * 60.0) + grain.b * 0.08), above(-offPath * 30.0) * vAlbedo.w);

    // Where the snow has only just gone, the ground is dark and holds puddles.
    float wet = above((vPlace.w + 0.36 + grain.g * 0.35) * 14.0);
    vec3 mud = mix(MUD, albedo, 0.13) * (0.96 + 0.08 * above(grain.r * 30.0));
    mud = mix(mud, vec3(0.5, 0.6, 0.74), above((grain.b * 0.5 - grain.r - 0.4) * 30.0) * 0.6);
    albedo = mix(albedo, mix(SHELF_ICE + patches * 0.04, mud, vSky.w), wet);

    pixel = vec4(fogged(albedo * (vSky.rgb + vSun * sunlit())), 1.0);
}
