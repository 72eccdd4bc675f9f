in vec2 source;
in vec4 color;

uniform sampler2D picture;

out vec4 pixel;

void main()
{
    pixel = textureLod(picture, source, 0.0) * color;
}
