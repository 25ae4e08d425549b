uniform sampler2D source;
uniform vec2 texel;
uniform float threshold;

in vec2 at;
out vec4 result;

vec4 tap(float x, float y) { return textureLod(source, at + vec2(x, y) * texel, 0.0); }

// Pure colours glow sooner than greys, so neon blooms while pale metal stays crisp.
vec4 bright(float x, float y)
{
    vec3 color = clamp(tap(x, y).rgb, 0.0, 4.0);
    float level = max(color.r, max(color.g, color.b)) - 0.7 * min(min(color.r, color.g), min(color.b, 0.9));
    return vec4(color * clamp((level - threshold) * 3.0 + 0.4, 0.0, 1.0), 1.0);
}

vec4 brightCorners(float d) { return (bright(-d, -d) + bright(d, -d) + bright(-d, d) + bright(d, d)) / 4.0; }

vec4 corners(float d) { return (tap(-d, -d) + tap(d, -d) + tap(-d, d) + tap(d, d)) / 4.0; }

void main()
{
#if defined(BRIGHT)
    result = brightCorners(1.0);
#elif defined(BRIGHTWIDE)
    result = brightCorners(1.0) * 0.4 + brightCorners(3.0) * 0.2
        + (bright(-3.0, 0.0) + bright(3.0, 0.0) + bright(0.0, -3.0) + bright(0.0, 3.0)) * 0.1;
#elif defined(SHRINK)
    result = corners(1.0) * 0.75 + tap(0.0, 0.0) * 0.25;
#elif defined(GROW)
    result = corners(0.6);
#else
    result = tap(0.0, 0.0);
#endif
}
