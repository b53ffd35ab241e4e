// What every surface's vertex shader starts with: the pose, the warm zones and the light.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec4 aNormal; // w is the glow
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec3 aUv;     // z is the height within the face
layout(location = 4) in vec4 aRowX;
layout(location = 5) in vec4 aRowY;
layout(location = 6) in vec4 aRowZ;
layout(location = 7) in vec4 aTint;

uniform mat4 uViewProjection;
uniform mat4 uShadowMatrix;
uniform float uShadowTexel; // in world units
uniform vec4 uSun;          // the way to it, and its strength
uniform vec3 uSunColor;
uniform vec3 uSkyLight;
uniform vec2 uFog;          // start, and one over its length
uniform float uTime;
uniform vec4 uZones[MAX_ZONES]; // x, z, radius (negative without a fire), surge
uniform int uZoneCount;

out vec4 vShadow; // the place in the shadow map, and the fog

const float FAR = 1000.0;
const vec3 FIRELIGHT = vec3(1.0, 0.3, 0.02);

vec3 worldPosition()
{
    vec4 local = vec4(aPosition, 1.0);
    return vec3(dot(aRowX, local), dot(aRowY, local), dot(aRowZ, local));
}

// By the cofactors, so that it stays true under uneven scale.
vec3 worldNormal()
{
    vec3 x = aRowX.xyz, y = aRowY.xyz, z = aRowZ.xyz, n = aNormal.xyz;
    return normalize(vec3(dot(cross(y, z), n), dot(cross(z, x), n), dot(cross(x, y), n)) + 1e-20);
}

vec3 swayed(vec3 world, float sway)
{
    float gust = sin(uTime * 1.6 + aRowX.w * 0.37 + aRowZ.w * 0.23) + 0.4 * sin(uTime * 2.9 + aRowZ.w * 0.9);
    return world + vec3(1.0, 0.0, 0.4) * gust * sway * max(world.y - aRowY.w, 0.0);
}

struct Climate
{
    float edge;    // distance to the nearest warm zone, negative inside
    vec2 outwards;
    float surge;
    float fire;
};

Climate climateAt(vec2 at)
{
    Climate climate = Climate(FAR, vec2(0.0), 0.0, 0.0);
    for (int i = 0; i < uZoneCount; i++)
    {
        vec2 away = at - uZones[i].xy;
        float range = length(away) + 1e-4;
        float edge = range - abs(uZones[i].z);
        // Overlapping zones run together like drops rather than meeting in a point.
        float share = clamp(0.5 + (climate.edge - edge) * 0.4, 0.0, 1.0);
        climate.edge = mix(climate.edge, edge, share) - 1.25 * share * (1.0 - share);
        climate.outwards = mix(climate.outwards, away / range, share);
        climate.surge = mix(climate.surge, uZones[i].w, share);
        float near = max(1.0 - range / min(abs(uZones[i].z) + 5.0, 9.0), 0.0);
        climate.fire += near * near * step(0.0, uZones[i].z);
    }
    climate.edge += 0.11 * sin(at.x * 1.3 + at.y * 0.5) + 0.09 * sin(at.y * 1.7 - at.x * 0.6);
    climate.fire *= 0.92 + 0.05 * sin(uTime * 7.0) + 0.03 * sin(uTime * 12.3);
    return climate;
}

float warmth(Climate climate) { return smoothstep(0.6, -1.2, climate.edge); }

// The further from a zone, the bluer the day.
vec3 chill(Climate climate) { return mix(vec3(1.0), vec3(0.9, 0.945, 1.0), smoothstep(0.5, 8.0, climate.edge)); }

vec3 ambient(Climate climate) { return uSkyLight * mix(vec3(0.97), vec3(1.0, 0.94, 0.92), warmth(climate)); }

// The light that is left in a shadow. The ground throws some back on whatever faces the camera.
vec3 skyLight(vec3 normal, Climate climate)
{
    vec3 bounce = mix(vec3(0.1, 0.11, 0.12), vec3(0.2, 0.15, 0.06), warmth(climate)) * max(-normal.z, 0.0);
    vec3 sky = ambient(climate) * (0.88 + 0.12 * normal.y - 0.05 * normal.x) + bounce;
    return sky * chill(climate) + FIRELIGHT * climate.fire * 0.4;
}

// What the full sun adds, chosen so that level ground shows its own colour.
vec3 sunLight(Climate climate)
{
    vec3 daylight = mix(vec3(1.0), uSunColor * 1.09, mix(0.2, 0.8, warmth(climate)));
    return max(daylight - ambient(climate), 0.1) * chill(climate) * uSun.w * 1.35;
}

void project(vec3 world, vec3 normal)
{
    gl_Position = uViewProjection * vec4(world, 1.0);
    // Stepping off the surface keeps it from shading itself.
    vec3 lifted = world + (normal * 1.8 + uSun.xyz) * uShadowTexel;
    vShadow = vec4((uShadowMatrix * vec4(lifted, 1.0)).xyz * 0.5 + 0.5, (gl_Position.w - uFog.x) * uFog.y);
}
