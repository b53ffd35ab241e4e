// What every surface's fragment shader starts with: shadows and fog.
uniform sampler2DShadow uShadowMap;
uniform sampler2D uNoise;
uniform sampler2D uTexture;
uniform vec3 uFogColor;
uniform float uShadowBlur; // in the shadow map
uniform float uTime;

in vec4 vShadow;
out vec4 pixel;

float sunlit()
{
#ifdef FINE
    vec3 step = vec3(uShadowBlur, uShadowBlur * 0.4, 0.0);
    float sum = texture(uShadowMap, vShadow.xyz + step) + texture(uShadowMap, vShadow.xyz - step);
    step = vec3(-step.y, step.x, 0.0);
    float light = (sum + texture(uShadowMap, vShadow.xyz + step) + texture(uShadowMap, vShadow.xyz - step)) * 0.25;
#else
    // Each look weighs four texels, which softens the edge enough without a graphics card.
    float light = texture(uShadowMap, vShadow.xyz);
#endif
    // Past the map's edge everything is in the sun.
    vec2 offCentre = abs(vShadow.xy - 0.5);
    return max(light, clamp(max(offCentre.x, offCentre.y) * 100.0 - 48.5, 0.0, 1.0));
}

float fog() { return smoothstep(0.0, 1.0, vShadow.w); }

vec3 fogged(vec3 color) { return mix(color, uFogColor, fog()); }
