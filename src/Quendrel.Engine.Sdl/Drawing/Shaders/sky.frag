in vec2 screen;
out vec4 pixel;

void main()
{
    pixel = vec4(backdrop(screen) * vignetteAt(screen), 1.0);
}
