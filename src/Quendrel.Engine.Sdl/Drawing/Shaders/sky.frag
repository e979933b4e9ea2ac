in vec2 screen;
out vec4 pixel;

void main()
{
    pixel = vec4(backdrop(screen) * vignetteAt(gl_FragCoord.xy), 1.0);
}
