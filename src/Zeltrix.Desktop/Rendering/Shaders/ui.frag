// Compiled once for each UIBrush: a software renderer pays for every branch of one large shader on every pixel.
in vec2 point, uv;
in vec4 color, insideClip;
in vec3 sweep;
flat in vec4 secondColor, glowColor, form, edge, cuts;
uniform sampler2D picture;
out vec4 result;

float saturate(float value) { return clamp(value, 0.0, 1.0); }
float swept() { return abs(sweep.z - saturate(min(sweep.x, sweep.y) + 0.5)); }
vec4 over(vec4 top, vec4 bottom) { return top + bottom * (1.0 - top.a); }

float halo(float away, float reach)
{
    float near = saturate(1.0 - away / max(reach, 0.001));
    return near * near * near;
}

#if defined(PICTURE)
vec4 paint() { return texture(picture, uv, -0.5) * color * swept(); }
#elif defined(GLYPH)
vec4 paint()
{
    float cover = saturate(texture(picture, uv).r * edge.x + edge.y);
    return color * cover * mix(1.0, cover * cover, edge.z);
}
#elif defined(SHAPE)
vec4 paint()
{
    float radius = edge.x, border = edge.y;
    vec2 corner = abs(point) - form.xy + radius;
    vec2 along = point * form.zw;
    vec2 diagonals = vec2(along.x + along.y, along.x - along.y);
    vec2 cut = max(diagonals - cuts.xy, -diagonals - cuts.zw);
    float outside = max(length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - radius, max(cut.x, cut.y));

    float cover = saturate(0.5 - outside);
    float innerCover = saturate(0.5 - outside - border);
    vec4 glow = glowColor * halo(max(outside, -outside - border), edge.z);
    vec4 inner = over(glow * min(border, 0.7), color);
    return (glow * (1.0 - cover) + inner * innerCover + over(secondColor, inner) * (cover - innerCover)) * swept();
}
#elif defined(GAUGE)
vec4 paint()
{
    float span = form.x, pitch = form.z, gap = form.w, litSpan = edge.x;
    float beyondRow = abs(point.y) - form.y;
    float beyondSegment = abs(mod(point.x + gap * 0.5, pitch) - pitch * 0.5) - (pitch - gap) * 0.5;
    float cover = saturate(0.5 - max(max(beyondRow, beyondSegment), max(-point.x, point.x - span)));
    vec4 segment = mix(secondColor, color, saturate(litSpan - point.x + 0.5));
    float fromLit = length(max(vec2(max(-point.x, point.x - litSpan), beyondRow), 0.0));
    return over(segment * cover, glowColor * halo(fromLit, edge.y));
}
#else
vec4 paint() { return color; }
#endif

void main()
{
    vec2 inside = min(insideClip.xy, insideClip.zw);
    result = paint() * saturate(min(inside.x, inside.y));
}
