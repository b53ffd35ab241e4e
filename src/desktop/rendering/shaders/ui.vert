layout(location = 0) in vec4 aPlace; // the pixel, and where it lies in the texture
layout(location = 1) in vec3 aStyle; // a distance field's edge and sharpness, and how grey it is
layout(location = 2) in vec4 aColor;

uniform vec2 uWindow;

out vec2 vUv;
flat out vec3 vStyle;
flat out vec4 vColor;

void main()
{
    vUv = aPlace.zw;
    vStyle = aStyle;
    vColor = vec4(aColor.rgb * aColor.a, aColor.a);
    gl_Position = vec4(aPlace.xy / uWindow * 2.0 - 1.0, 0.0, 1.0);
}
