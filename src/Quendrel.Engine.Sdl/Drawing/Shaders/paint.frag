in vec2 pictureCoord;
in vec4 tint;
uniform sampler2D picture;
out vec4 pixel;

void main()
{
    pixel = texture(picture, pictureCoord) * tint;
}
