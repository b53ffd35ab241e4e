in vec4 vPlace;
in vec3 vAlbedo;
in vec3 vSky;
in vec3 vSun;

const vec3 FOAM = vec3(0.95, 0.98, 1.0);

float above(float value) { return clamp(value + 0.5, 0.0, 1.0); }

void main()
{
    vec4 grain = texture(uNoise, vPlace.xy * vec2(0.02, 0.07) + vec2(0.006, 0.004) * uTime + vPlace.w * 0.004) - 0.5;
    float crests = above((grain.r * 0.6 + grain.g * 0.5 + vPlace.w * 0.05 - 0.36) * 70.0);
    vec3 albedo = vAlbedo * (1.0 + vPlace.w * 0.02 + 0.06 * above((grain.g + grain.a) * 40.0));

    // A collar of foam clings to the shore, and lines of it roll in. Out at sea they fade rather than thin, since a
    // line thinned to a hair reads as a seam.
    float shore = vPlace.z + grain.b * 0.7;
    float collar = above((0.5 + vPlace.w * 0.14 - shore) * 22.0);
    float rollers = above((abs(fract(shore * 0.55 + uTime * 0.16) - 0.5) - 0.42) * 45.0 - 0.5)
        * clamp(1.0 - shore / 3.4, 0.0, 1.0);
    albedo = mix(albedo, FOAM, max(max(collar, rollers * 0.7), crests * 0.45));

    pixel = vec4(fogged(albedo * (vSky + vSun * sunlit())), 1.0);
}
