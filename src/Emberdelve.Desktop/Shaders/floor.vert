layout(location = 0) in vec4 corner;
layout(location = 1) in vec4 centre;
layout(location = 2) in vec4 right;
layout(location = 3) in vec4 up;
layout(location = 4) in vec4 tone;

out vec3 world;
out vec2 clip;
flat out vec3 albedo;

void main()
{
    world = centre.xyz + right.xyz * corner.x + up.xyz * corner.y;
    gl_Position = toClip * vec4(world, 1.0);
    clip = gl_Position.xy;
    albedo = tone.rgb;
}
