layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;

// Three rows to a placement.
#if defined(SKINNED)
layout(location = 3) in int bone;
uniform vec4 placements[MAX_BONES * 3];
#elif defined(COPIED)
// A placement for each copy of the mesh, in as much room as a skeleton takes.
#define bone gl_InstanceID
uniform vec4 placements[MAX_BONES * 3];
#else
const int bone = 0;
uniform vec4 placements[3];
#endif

#ifndef DEPTH_ONLY
uniform vec4 finish[3];
#define tint finish[0]
#define highlight finish[1].rgb
#define rim finish[1].a
#define unlit finish[2].x
#define coverage finish[2].y
#define lightCount int(finish[2].z)

// Two to a light: its position with 1 / range squared, then its colour.
uniform vec4 lights[MAX_LIGHTS * 2];

// All lighting happens here, into two finished colours; the pixel shader only chooses between them.
#ifdef SHADOWED
out vec3 inSun, inShade, shadowCoord;
#else
out vec4 painted;
#endif

vec3 toneMap(vec3 light)
{
    return sqrt(clamp(light * (1.0 + light / 6.0) / (1.0 + light * 0.55), 0.0, 1.0));
}

vec3 pointLights(vec3 at, vec3 facing)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lightCount; i++)
    {
        vec3 toLight = lights[i * 2].xyz - at;
        float squared = dot(toLight, toLight) + 1e-4;
        float spent = squared * lights[i * 2].w;
        float left = max(1.0 - spent, 0.0);
        float wrapped = max(dot(facing, toLight) * inversesqrt(squared), 0.0) * 0.8 + 0.2;
        sum += lights[i * 2 + 1].rgb * (left * left / (1.0 + spent * 18.0) * wrapped);
    }
    return sum;
}

vec3 worldNormal(mat3x4 placement)
{
    // Cofactors keep a normal square to its face under uneven scale.
    vec3 x = placement[0].xyz, y = placement[1].xyz, z = placement[2].xyz;
    vec3 turned = normal * mat3(cross(y, z), cross(z, x), cross(x, y));
    return normalize(turned) * sign(dot(x, cross(y, z)));
}
#endif

void main()
{
    mat3x4 placement = mat3x4(placements[bone * 3], placements[bone * 3 + 1], placements[bone * 3 + 2]);
    vec3 at = vec4(position, 1.0) * placement;
    gl_Position = worldToClip * vec4(at, 1.0);

#ifndef DEPTH_ONLY
    vec3 facing = worldNormal(placement);
    vec3 toEye = eye.xyz - at * eye.w;
    float range = length(toEye);
    float frontal = max(dot(facing, toEye) / range, 0.0);
    float upward = facing.y * 0.5 + 0.5;
    float edge = 1.0 - frontal;

    vec3 surface = color.rgb * tint.rgb;
    vec3 albedo = surface * surface;
    vec3 ambient = mix(groundLight, skyLight, upward) + fill * (frontal * (0.15 + rim * 1.3)) + pointLights(at, facing);
    vec3 shade = albedo * ambient + rimLight.rgb * (edge * edge * edge * rim * upward);
    vec3 sunny = shade + albedo * sun * (max(dot(facing, toSun), 0.0) * clamp(1.0 + at.y * 0.09, 0.0, 1.0));

    float glow = max(color.a, unlit);
    vec3 own = surface * mix(0.5 + 0.25 * (upward + frontal), 1.0, max(color.a, 1.0 - coverage));
    vec2 screen = gl_Position.xy / max(gl_Position.w, 1e-3);
    float haze = max(range - fogStart, 0.0) * fog + max(-at.y - 1.0, 0.0) * depthFog;
    haze = min(haze, 1.0) * (1.0 - 0.8 * color.a);

    float lit = (1.0 - glow) * (1.0 - haze);
    vec3 rest = mix(own * glow + highlight, backdrop(screen) * coverage, haze);

#ifdef SHADOWED
    inSun = toneMap(sunny) * lit + rest;
    inShade = toneMap(shade) * lit + rest;
    shadowCoord = (worldToShadow * vec4(at + facing * shadowOffset, 1.0)).xyz;
#else
    painted = vec4(toneMap(sunny) * lit + rest, coverage) * tint.a;
#endif
#endif
}
