uniform sampler2D flagstones;
uniform vec3 daylight;
uniform vec3 dusk;

in vec3 world;
in vec2 clip;
flat in vec3 albedo;

out vec4 pixel;

const float patternCells = 5.5;

void main()
{
    vec4 above = lightAt(world);
    float shadow = min(above.a * 1.25, 0.95);
    vec3 lamps = above.rgb * (1.0 - 0.55 * shadow);
    vec3 light = mix(daylight, dusk, shadow) + lamps * 1.25;
    float stone = texture(flagstones, world.xz / patternCells).r;
    pixel = vec4((albedo * light + lamps * 0.12) * stone * vignette(clip), 1.0);
}
