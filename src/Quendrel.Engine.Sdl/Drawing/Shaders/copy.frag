uniform sampler2D picture;
out vec4 pixel;

// Each pixel as it is, unfiltered.
void main()
{
    pixel = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
}
