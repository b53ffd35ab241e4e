in vec4 vAlbedo;
in vec4 vSky;
in vec3 vSun;
#ifdef TEXTURED
in vec2 vUv;
#endif

uniform vec4 uHole; // the player's middle in the picture's pixels, its reach in pixels, and the depth of cover

const vec3 CAP = vec3(0.93, 0.96, 1.0);

// The share of cover kept where the player stands right behind it.
const float LEAST_KEPT = 0.3;

const float ORDER[16] = float[16](0.0, 8.0, 2.0, 10.0, 12.0, 4.0, 14.0, 6.0, 3.0, 11.0, 1.0, 9.0, 15.0, 7.0, 13.0, 5.0);

// Cover in front of the player is drawn in only some of its pixels, evenly spread, so the player shows through it.
void thinOverPlayer()
{
    if (uHole.z <= 0.0 || gl_FragCoord.z >= uHole.w)
        return;
    float kept = mix(LEAST_KEPT, 1.0, smoothstep(0.65, 1.0, distance(gl_FragCoord.xy, uHole.xy) / uHole.z));
    ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
    if (kept * 16.0 <= ORDER[cell.x + cell.y * 4])
        discard;
}

void main()
{
    thinOverPlayer();
    vec4 albedo = vAlbedo;
#ifdef TEXTURED
    albedo *= texture(uTexture, vUv);
#endif
    albedo.rgb = mix(albedo.rgb, CAP, clamp(vSky.w * 30.0, 0.0, 1.0));
    pixel = vec4(fogged(albedo.rgb * (vSky.rgb + vSun * sunlit())), 1.0) * albedo.a;
}
