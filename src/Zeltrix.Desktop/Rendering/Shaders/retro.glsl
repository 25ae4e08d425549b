// The worn tape and the picture tube.
uniform vec4 tape; // bleed, glitch, jitter, tracking
uniform vec3 tube; // scanlines, bulge, grain
uniform float time;

const float TAPE_ROWS = 240.0;

float hash(vec2 seed)
{
    vec3 p = fract(seed.xyx * 0.1031);
    p += dot(p, p.yzx + 33.33);
    return fract((p.x + p.y) * p.z);
}

float trackingBand(float y) { return 1.0 - smoothstep(0.0, 0.035, abs(y - 1.2 + fract(time * 0.13) * 1.4)); }

vec2 retroPlace(vec2 at)
{
    vec2 centered = at - 0.5;
    at = 0.5 + centered * (1.0 + tube.y * 0.16 * dot(centered, centered));

    float rowNoise = hash(vec2(floor(at.y * TAPE_ROWS), floor(time * 30.0))) - 0.5;
    float moment = floor(time * 8.0);
    float band = hash(vec2(floor(at.y * 18.0), moment));
    float jump = step(0.92, hash(vec2(moment, 7.0))) * step(0.7, band) * (band - 0.85);
    at.x += jump * 0.12 * tape.y + rowNoise * 0.0012 * tape.z + trackingBand(at.y) * (0.004 + rowNoise * 0.008) * tape.w;
    return at;
}

vec3 retroColor(vec3 color, vec2 at)
{
    float grain = hash(floor(at * vec2(640.0, 360.0)) + floor(time * 24.0) * vec2(17.0, 59.0)) - 0.5;
    color += grain * (0.07 * tube.z + (0.035 + 0.14 * trackingBand(at.y)) * tape.w);
    color *= 1.0 + tube.x * (0.22 * cos(at.y * TAPE_ROWS * 6.2832) - 0.08);

    vec2 inside = clamp(at * (1.0 - at) * 4.0, 0.0, 1.0);
    return color * mix(1.0, pow(inside.x * inside.y + 1e-8, 0.25), tube.y);
}
