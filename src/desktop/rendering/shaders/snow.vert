uniform sampler2D uTexture; // tint, and the distance to where the snow ends
uniform sampler2D uPaint;
uniform sampler2D uNoise;
uniform vec4 uArea;         // corner, and one over the size

out vec4 vUv;    // in the paint, and on the map
out vec4 vEdge;  // the way out of the nearest zone or shore, the distance from it, and the height of the bank there
out vec3 vDrift; // slope, and how deep a hollow lies, from 0 on a crest to 1
out vec2 vRidge; // the way across the drifts that the wind laid, in crests, and how plain they are here
out vec3 vSky;
out vec3 vSun;

const float DEPTH = 0.5;
const float SHORE_RANGE = 8.0;

// A low swell of the surface: its height, and its slope along x and z.
vec3 swell(vec2 at, vec2 wave, float height)
{
    float phase = dot(at, wave) + 1.3 * sin(dot(at, vec2(-wave.y, wave.x)) * 0.6);
    return height * vec3(sin(phase), cos(phase) * wave);
}

float shoreAt(vec2 at) { return (textureLod(uTexture, (at - uArea.xy) * uArea.zw, 0.0).a - 0.5) * SHORE_RANGE; }

void main()
{
    vec3 world = worldPosition();
    Climate climate = climateAt(world.xz);
    vec4 cover = textureLod(uTexture, (world.xz - uArea.xy) * uArea.zw, 0.0);
    float shore = (cover.a - 0.5) * SHORE_RANGE;
    vec2 inland = (vec2(shoreAt(world.xz + vec2(0.5, 0.0)), shoreAt(world.xz + vec2(0.0, 0.5))) - shore) * 2.0;

    float bank = 1.0 + climate.surge * 1.1 * smoothstep(2.6, 0.6, climate.edge);

    // Where a zone meets the shore, the two banks run into one rounded tip.
    float nearer = clamp(0.5 + (shore - climate.edge) * 0.18, 0.0, 1.0);
    vEdge = vec4(mix(vec3(inland, shore), vec3(climate.outwards, climate.edge), nearer), bank);
    vEdge.z -= 2.78 * nearer * (1.0 - nearer);

    vec2 pixels = vec2(textureSize(uPaint, 0));
    vUv = vec4((aUv.xy * (pixels - 1.0) + 0.5) / pixels, world.xz);
    float edge = min(vEdge.z, LIP - textureLod(uPaint, vUv.xy, 0.0).r * (LIP + INSIDE));

    vec3 drift = swell(world.xz, vec2(0.52, 0.81), 0.06) + swell(world.xz, vec2(-0.33, 0.29), 0.07)
        + swell(world.xz, vec2(1.1, 1.5), 0.018);
    // Long swells and broad lumps only shade the snow: raising it more would bury what lies on it. They are smooth
    // enough for the mesh to carry, which spares the pixels a look at the noise.
    vec3 ridge = swell(world.xz, vec2(0.19, -0.27), 0.16);
    vec4 lumps = textureLod(uNoise, world.xz * 0.019, 0.0);
    vDrift = vec3((drift.yz + ridge.yz) * 3.4 + (lumps.ab - 0.5) * 0.45,
        smoothstep(0.2, -1.0, (drift.x + ridge.x) / 0.31 + lumps.b - 0.5));
    vRidge = vec2(dot(world.xz, vec2(0.16, 0.09)) + lumps.a * 2.2, smoothstep(0.45, 0.65, lumps.b));

    // The mesh is too coarse for the lip's curve and only ramps up; the pixels round it.
    float rise = smoothstep(-0.5, LIP + 0.2, edge);
    world.y += 0.02 + rise * (DEPTH * bank + drift.x - 0.06);

    // Snow cannot get brighter, so firelight shows on it by taking the blue away.
    cover.rgb *= mix(vec3(1.0), vec3(0.97, 0.84, 0.66), min(climate.fire * 1.5, 1.0));
    vSky = cover.rgb * aTint.rgb * skyLight(vec3(0.0, 1.0, 0.0), climate);
    vSun = cover.rgb * aTint.rgb * sunLight(climate);
    project(world, vec3(0.0, 1.0, 0.0));
    gl_ClipDistance[0] = edge + 0.4;
}
