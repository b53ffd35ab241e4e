in vec4 vAlbedo;
in vec4 vSky;
in vec3 vSun;
in vec3 vWorld;
#ifdef TEXTURED
in vec2 vUv;
#endif

uniform vec4 uHole;      // the player's middle in the picture's pixels and its reach in pixels
uniform vec4 uHolePlane; // upright in front of the player, below zero on the camera's side

const vec3 CAP = vec3(0.93, 0.96, 1.0);

// The share of cover kept where the player stands right behind it.
const float LEAST_KEPT = 0.3;

// Cover in front of the player is drawn in only some of its pixels, evenly spread, so the player shows through it.
void thinOverPlayer()
{
    if (uHole.z <= 0.0 || dot(uHolePlane.xyz, vWorld) + uHolePlane.w >= 0.0)
        return;
    if (screenedOut(mix(LEAST_KEPT, 1.0, smoothstep(0.65, 1.0, distance(gl_FragCoord.xy, uHole.xy) / uHole.z))))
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
