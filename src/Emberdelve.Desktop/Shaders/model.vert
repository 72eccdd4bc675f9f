layout(location = 0) in vec4 positionAndGlow;
layout(location = 1) in vec4 normalAndPaintable;
layout(location = 2) in vec4 surface;
layout(location = 3) in vec4 placeX;
layout(location = 4) in vec4 placeY;
layout(location = 5) in vec4 placeZ;
layout(location = 6) in vec4 tint;
layout(location = 7) in vec4 paint;
layout(location = 8) in vec4 shine;

uniform vec3 toEye;
uniform vec3 ambientBelow;
uniform vec3 ambientAbove;
uniform vec3 key;
uniform float inWorld;
uniform float opacity;
uniform float _CustomTime;

out vec4 color;

const float outlineSetback = 0.06;
const vec3 frontFill = vec3(0.42, 0.38, 0.4);
const vec3 toKey = vec3(-0.48, 0.8, -0.36);

void main()
{
    mat3x4 place = mat3x4(placeX, placeY, placeZ);
    vec3 world = vec4(positionAndGlow.xyz, 1.0) * place;
    vec3 normal = vec4(normalAndPaintable.xyz, 0.0) * place;
    normal *= inversesqrt(max(dot(normal, normal), 1e-9));

    // An outline has no normal. It is set back, so that it rings the figure and not each of its parts.
    world -= toEye * outlineSetback * (1.0 - dot(normal, normal));
    gl_Position = toClip * vec4(world, 1.0);

    vec3 albedo = mix(surface.rgb, paint.rgb, paint.a * normalAndPaintable.w) * tint.rgb;
    vec3 lamps = lightAt(world).rgb * inWorld * (0.62 - 0.2 * normal.y);
    vec3 light = mix(ambientBelow, ambientAbove, normal.y * 0.5 + 0.5) + key * max(dot(normal, toKey), 0.0) + lamps;
    float rim = 1.0 - max(dot(normal, toEye), 0.0);
    light += frontFill * max(dot(normal, toEye), 0.0) * (1.0 - normal.y);
    vec3 lit = albedo * (light + ambientAbove * rim * rim * 0.4 * max(normal.y + 0.3, 0.0)) + lamps * 0.1;
    lit *= mix(vec3(1.0), vignette(gl_Position.xy), inWorld);

    // A band of light sweeps across the mine every few seconds, and glints on whatever half glows.
    float glow = positionAndGlow.w;
    float band = max(1.0 - abs(fract((world.x + world.z + world.y) * 0.03 - _CustomTime * 0.22) - 0.5) * 30.0, 0.0);
    vec3 shown = mix(lit, albedo * 1.08, max(glow, shine.y)) + band * glow * (1.0 - glow) * 1.6 * inWorld;
    color = vec4(mix(shown, vec3(1.0), shine.x), surface.a * tint.a * opacity);
}
