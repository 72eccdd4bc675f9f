layout(location = 0) in vec4 placeAndSource;
layout(location = 1) in vec4 straightColor;

uniform vec3 screen;

out vec2 source;
out vec4 color;

void main()
{
    gl_Position = vec4(placeAndSource.xy / screen.xy * 2.0 - 1.0, 0.0, 1.0);
    source = placeAndSource.zw;
    color = vec4(straightColor.rgb * straightColor.a, straightColor.a);
}
