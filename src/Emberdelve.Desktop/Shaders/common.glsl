#version 330

uniform mat4 toClip;
uniform sampler2D lightMap;
uniform vec4 lightMapPlacement;

// The point lights (rgb) and the shadow (a) above a spot of the floor.
vec4 lightAt(vec3 world)
{
    return textureLod(lightMap, (world.xz - lightMapPlacement.xy) * lightMapPlacement.zw, 0.0) * vec4(2.0, 2.0, 2.0, 1.0);
}

// Darkens and cools the picture toward its corners.
vec3 vignette(vec2 clip)
{
    return mix(vec3(1.0), vec3(0.52, 0.5, 0.66), smoothstep(0.3, 2.0, dot(clip, clip)));
}

