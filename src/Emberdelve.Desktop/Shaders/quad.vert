layout(location = 0) in vec4 corner;
layout(location = 1) in vec4 centreAndShape;
layout(location = 2) in vec4 right;
layout(location = 3) in vec4 up;
layout(location = 4) in vec4 tone;

uniform float fade;

out vec2 at;
flat out vec4 color;
flat out int shape;
flat out float aspect;

void main()
{
    gl_Position = toClip * vec4(centreAndShape.xyz + right.xyz * corner.x + up.xyz * corner.y, 1.0);
    at = corner.xy;
    color = tone * (1.0 - fade);
    shape = int(centreAndShape.w);
    aspect = length(right.xyz) / length(up.xyz);
}
