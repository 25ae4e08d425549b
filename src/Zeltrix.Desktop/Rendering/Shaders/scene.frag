// Writes premultiplied colour, or for a distorting surface how far it pushes the picture.
uniform sampler2D picture;
uniform float minAlpha, rowSlip, glyphEdge;
uniform vec4 cutPlane, fadeBall;

in vec4 tint;
in vec2 uv;
in vec3 world;
in vec4 rim;
in float facing;
in vec2 push;
out vec4 result;

void main()
{
    vec2 at = uv;
#ifdef EFFECT
    float grain = fract(sin(dot(floor(world * 40.0), vec3(12.9898, 78.233, 37.719))) * 43758.5453);
    if (dot(cutPlane, vec4(world, 1.0)) > 0.0 || distance(world, fadeBall.xyz) < fadeBall.w * (0.6 + 0.4 * grain))
        discard;
    at.x += rowSlip * (fract(sin(floor(uv.y * 24.0) * 91.7) * 437.585) * 2.0 - 1.0);
#endif

    result = tint;
#if defined(GLYPHS)
    float depth = texture(picture, at).r - glyphEdge;
    result *= clamp(depth / max(fwidth(depth), 1e-4) + 0.5, 0.0, 1.0);
#elif defined(TEXTURED)
    result *= texture(picture, at);
#endif
#ifdef RIM
    result.rgb += rim.rgb * pow(clamp(1.0 - facing, 1e-4, 1.0), rim.w);
#endif
    result.a = max(result.a, minAlpha);
#ifdef DISTORTION
    result = vec4(push * result.a, 0.0, 0.0);
#endif
}
