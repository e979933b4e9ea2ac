#if defined(DEPTH_ONLY)
void main()
{
}
#elif defined(SHADOWED)
in vec3 inSun, inShade, shadowCoord; // The coordinate's x and y are in texels.
uniform sampler2D shadowMap;
out vec4 pixel;

void main()
{
    vec2 texel = clamp(shadowCoord.xy, 0.0, float(SHADOW_MAP_SIZE - 2));
    ivec2 corner = ivec2(texel);
    vec4 nearest = vec4(
        texelFetch(shadowMap, corner, 0).r,
        texelFetch(shadowMap, corner + ivec2(1, 0), 0).r,
        texelFetch(shadowMap, corner + ivec2(0, 1), 0).r,
        texelFetch(shadowMap, corner + ivec2(1, 1), 0).r);
    vec4 open = step(min(shadowCoord.z, 0.999), nearest);
    vec2 between = fract(texel);
    vec2 rows = mix(open.xz, open.yw, between.x);
    pixel = vec4(mix(inShade, inSun, mix(rows.x, rows.y, between.y)), 1.0);
}
#else
in vec4 painted;
out vec4 pixel;

void main()
{
    pixel = painted;
}
#endif
