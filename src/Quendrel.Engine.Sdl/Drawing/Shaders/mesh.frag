#if defined(DEPTH_ONLY)
void main()
{
}
#elif defined(SHADOWED)
in vec3 inSun, inShade, shadowCoord;
uniform sampler2DShadow shadowMap;
out vec4 pixel;

void main()
{
    pixel = vec4(mix(inShade, inSun, texture(shadowMap, shadowCoord)) * vignetteAt(gl_FragCoord.xy), 1.0);
}
#else
in vec4 painted;
out vec4 pixel;

void main()
{
    pixel = vec4(painted.rgb * vignetteAt(gl_FragCoord.xy), painted.a);
}
#endif
