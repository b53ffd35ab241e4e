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

const float ORDER[16] = float[16](0.0, 8.0, 2.0, 10.0, 12.0, 4.0, 14.0, 6.0, 3.0, 11.0, 1.0, 9.0, 15.0, 7.0, 13.0, 5.0);

// Whether this pixel is left out of what is drawn in only the kept share of its pixels, evenly spread. Everything leaves
// out the same ones, so that however many layers lie over the player, the same share of him shows through them all.
bool screenedOut(float kept)
{
    ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
    return kept * 16.0 <= ORDER[cell.x + cell.y * 4];
}
