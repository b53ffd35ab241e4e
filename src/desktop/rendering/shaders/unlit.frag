uniform float uCover; // 0 only adds light
uniform vec4 uFigure;      // the box the player fills in the picture's pixels: its middle and half its size
uniform vec4 uFigurePlane; // upright through the player's middle, below zero on the camera's side

in vec4 vColor;
in vec2 vUv;
in vec3 vWorld;

// The share of an effect's pixels left where it lies in front of the player, over the body of his figure.
const float LEAST_SHOWN = 0.25;

// How far either side of the player's plane, in world units, an effect goes over from faded to whole.
const float PLANE_SOFTNESS = 0.3;

// Flames and smoke in front of the player are screened over his figure, so that he is never lost in them. Faded
// instead, a fire's many flames would add up to hide him again.
float shownOverPlayer()
{
    if (uFigure.z <= 0.0)
        return 1.0;
    float behind = dot(uFigurePlane.xyz, vWorld) + uFigurePlane.w;
    vec2 off = abs(gl_FragCoord.xy - uFigure.xy) / uFigure.zw;
    // Squarer than an ellipse, as a standing figure is; both edges are soft so that no flame is cut in two.
    float reach = pow(pow(off.x, 4.0) + pow(off.y, 4.0), 0.25);
    float outside = max(smoothstep(0.95, 1.25, reach), smoothstep(-PLANE_SOFTNESS, PLANE_SOFTNESS, behind));
    return mix(LEAST_SHOWN, 1.0, outside);
}

void main()
{
    if (screenedOut(shownOverPlayer()))
        discard;
    vec4 color = vColor * texture(uTexture, vUv);
    pixel = vec4(color.rgb, uCover) * color.a * (1.0 - fog());
}
