in vec4 vAlbedo;
in vec4 vSky;
in vec3 vSun;
#ifdef TEXTURED
in vec2 vUv;
#endif

const vec3 CAP = vec3(0.93, 0.96, 1.0);

void main()
{
    vec4 albedo = vAlbedo;
#ifdef TEXTURED
    albedo *= texture(uTexture, vUv);
#endif
    albedo.rgb = mix(albedo.rgb, CAP, clamp(vSky.w * 30.0, 0.0, 1.0));
    pixel = vec4(fogged(albedo.rgb * (vSky.rgb + vSun * sunlit())), 1.0) * albedo.a;
}
