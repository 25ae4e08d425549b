// Reads the scene at a place in its own pixels, smoothing jagged edges in one of two ways.
uniform sampler2D scene;
uniform vec2 sceneSize;
uniform int edgeSteps;

const float FAINTEST_EDGE = 0.06;

// Too much light keeps its hue and turns white-hot, instead of clipping channel by channel.
vec4 toScreen(vec4 color)
{
    float peak = max(max(color.r, color.g), max(color.b, 1.0));
    return vec4(mix(vec3(1.0), color.rgb / peak, 1.0 / (0.8 + 0.2 * peak)), color.a);
}

vec4 scenePixel(vec2 pixel) { return toScreen(texelFetch(scene, ivec2(clamp(pixel, vec2(0.5), sceneSize - 0.5)), 0)); }

vec4 sceneBetween(vec2 pixel) { return toScreen(textureLod(scene, pixel / sceneSize, 0.0)); }

// Coverage counts too, so that a dark hull has an edge against the sky that is added later.
float shade(vec2 pixel)
{
    vec4 color = texelFetch(scene, ivec2(clamp(pixel, vec2(0.5), sceneSize - 0.5)), 0);
    return dot(min(color, 1.0), vec4(0.27, 0.4, 0.13, 0.2));
}

// How many pixels the edge between two rows runs in a direction, and whether it ends by entering this pixel's row.
vec2 followEdge(vec2 pixel, vec2 along, vec2 across, float here, float there)
{
    for (int i = 1; i <= edgeSteps; i++)
    {
        vec2 probe = pixel + along * float(i);
        float drift = (shade(probe) + shade(probe + across) - here - there) / (there - here);
        if (abs(drift) > 0.5)
            return vec2(float(i) - 0.5, drift > 0.0);
    }
    return vec2(float(edgeSteps) + 0.5, 0.0);
}

// Blends a pixel with its neighbour across a long, nearly straight edge, by how much of it the true edge would cover.
vec4 traceEdge(vec4 color, vec2 pixel, vec2 axis, vec4 blurred)
{
    float here = shade(pixel);
    vec2 sides = vec2(shade(pixel - axis), shade(pixel + axis));
    bool isFirst = abs(sides.x - here) > abs(sides.y - here);
    vec2 across = isFirst ? -axis : axis;
    float there = isFirst ? sides.x : sides.y;
    if (abs(there - here) < FAINTEST_EDGE)
        return blurred;

    vec2 back = followEdge(pixel, -axis.yx, across, here, there);
    vec2 ahead = followEdge(pixel, axis.yx, across, here, there);
    vec2 nearer = back.x < ahead.x ? back : ahead;
    float run = back.x + ahead.x;
    return run < 3.5 ? blurred : mix(color, scenePixel(pixel + across), (0.5 - nearer.x / run) * nearer.y);
}

vec4 sceneAt(vec2 pixel)
{
#ifdef RESAMPLED
    vec4 color = sceneBetween(pixel);
#else
    vec4 color = scenePixel(pixel);
#endif

#if defined(BLUREDGES) || defined(TRACEEDGES)
    vec4 around = vec4(shade(pixel + vec2(-1, 1)), shade(pixel + vec2(1, 1)), shade(pixel - vec2(1, 1)), shade(pixel + vec2(1, -1)));
    vec2 along = vec2(dot(around, vec4(1, 1, -1, -1)), dot(around, vec4(1, -1, 1, -1)));
    float contrast = length(along);
    if (contrast > FAINTEST_EDGE * 2.0)
    {
        vec4 blurred = (color + sceneBetween(pixel + along / contrast * 0.9) + sceneBetween(pixel - along / contrast * 0.9)) / 3.0;
#ifdef TRACEEDGES
        blurred = traceEdge(color, pixel, abs(along.y) > abs(along.x) ? vec2(1, 0) : vec2(0, 1), blurred);
#endif
        color = blurred;
    }
#endif
    return color;
}
