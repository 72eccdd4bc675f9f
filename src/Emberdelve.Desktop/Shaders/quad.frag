in vec2 at;
flat in vec4 color;
flat in int shape;
flat in float aspect;

out vec4 pixel;

const int haze = 0, disc = 1, tile = 2, ring = 3, star = 4, band = 5, crescent = 6;

// 1 up to the inner distance, falling smoothly to 0 at the outer.
float within(float inner, float outer, float span)
{
    return 1.0 - smoothstep(inner, outer, span);
}

float coverage()
{
    float radius = length(at);
    vec2 side = abs(at);
    float soft = within(0.0, 1.0, radius);
    if (shape == haze)
        return soft * (0.35 + 0.65 * soft);
    if (shape == disc)
        return within(0.4, 1.0, radius);
    if (shape == tile)
        return within(0.0, 1.0, side.x) * within(0.0, 1.0, side.y);
    if (shape == ring)
        return within(0.95, 1.0, radius) * (0.3 * smoothstep(0.45, 0.9, radius) + 0.7 * smoothstep(0.85, 0.9, radius));
    if (shape == star)
        return within(0.8, 1.05, sqrt(side.x) + sqrt(side.y)) + soft * soft * 0.3;
    if (shape == band)
        return within(0.15, 1.0, side.y);
    if (shape == crescent)
        return within(0.94, 1.0, radius) * smoothstep(0.95, 1.25, length(at + vec2(0.0, 0.38))) * smoothstep(0.0, 0.4, at.y);
    return within(0.8, 1.1, length(vec2(max(side.x * aspect - aspect + 1.0, 0.0), side.y)));
}

void main()
{
    pixel = color * coverage();
}
