// Laid out as PassConstants is.
layout(std140) uniform Pass
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye; // With w = 0, the direction towards an orthographic camera.
    vec3 toSun; float shadowOffset;
    vec3 sun; float fogStart;
    vec3 skyLight; float fog;
    vec3 groundLight; float depthFog;
    vec3 fill; float vignette;
    vec4 rimLight;
    vec4 skyTop;
    vec4 skyBottom;
    vec4 pixelSize; // In clip space.
};

vec3 backdrop(vec2 screen)
{
    float height = clamp(screen.y * 0.5 + 0.5, 0.0, 1.0);
    return mix(skyBottom.rgb, skyTop.rgb, height * height * height);
}

// Reckoned for each pixel: a large face has all its corners off screen, where it is darkest.
float vignetteAt(vec2 pixel)
{
    vec2 screen = pixel * pixelSize.xy - 1.0;
    return 1.0 - vignette * dot(screen, screen);
}
