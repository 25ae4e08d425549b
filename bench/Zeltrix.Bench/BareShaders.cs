namespace Zeltrix.Bench;

/// <summary>The bare renderer's shaders: the plainest code that puts the same things on the same pixels.</summary>
static class BareShaders
{
    public const string Mesh = World + """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 cornerUv;
        layout(location = 3) in vec4 paint;
        layout(location = 4) in float glow;
        layout(location = 5) in mat3x4 toWorld;
        layout(location = 8) in vec4 color;
        layout(location = 9) in vec4 emission;
        layout(location = 10) in vec4 rim;
        layout(location = 11) in vec4 tiling;
        uniform vec3 keyFrom, toEye;
        uniform vec4 keyColor, ambient;

        void main()
        {
            vec3 world = vec4(position, 1.0) * toWorld;
            vec3 turned = normalize(vec4(normal, 0.0) * toWorld);
            vec3 albedo = paint.rgb * color.rgb;
        #ifdef LIT
            vec3 light = mix(ambient.rgb + keyColor.rgb * max(dot(turned, keyFrom), 0.0), vec3(max(glow, 1.0)), min(glow, 1.0));
        #else
            vec3 light = vec3(max(glow, 1.0));
        #endif
            tint = premultiplied(vec4(albedo * light + emission.rgb, paint.a * color.a));
            uv = cornerUv * tiling.xy + tiling.zw;
            edge = vec4(rim.rgb * pow(clamp(1.0 - abs(dot(turned, toEye)), 1e-4, 1.0), rim.w), 0.0);
            place(world);
        }
        """;

    public const string Quads = World + """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 color;

        void main()
        {
            tint = premultiplied(color);
            uv = cornerUv;
            edge = vec4(0.0);
            place(position);
        }
        """;

    public const string Billboards = World + """
        layout(location = 0) in vec3 position;
        layout(location = 1) in float rotation;
        layout(location = 2) in vec2 size;
        layout(location = 3) in vec3 stretch;
        layout(location = 4) in vec4 color;
        uniform vec3 right, up;

        void main()
        {
            vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
            vec2 tail = vec2(dot(stretch, right), dot(stretch, up));
            vec2 top = dot(tail, tail) > 1e-10 ? normalize(tail) : vec2(-sin(rotation), cos(rotation));
            vec2 offset = vec2(top.y, -top.x) * (corner.x - 0.5) * size.x + top * (corner.y - 0.5) * size.y;
            vec3 world = position + right * offset.x + up * offset.y + stretch * (corner.y - 1.0);
            tint = premultiplied(color);
            uv = vec2(corner.x, 1.0 - corner.y);
            edge = vec4(0.0);
            place(world);
        }
        """;

    /// <summary>What the three kinds of world shape share: their outputs, and how a colour and a world point are put on the screen.</summary>
    const string World = """
        uniform mat4 worldToClip;
        out vec4 tint;
        out vec2 uv;
        out vec4 edge;

        vec4 premultiplied(vec4 color)
        {
            return vec4(color.rgb, 1.0) * clamp(color.a, 0.0, 1.0);
        }

        void place(vec3 world)
        {
            gl_Position = worldToClip * vec4(world, 1.0);
            gl_Position.z = gl_Position.z * 2.0 - gl_Position.w;
        }

        """;

    public const string Surface = """
        uniform sampler2D picture;
        uniform float minAlpha;
        in vec4 tint;
        in vec2 uv;
        in vec4 edge;
        out vec4 result;

        void main()
        {
        #ifdef TEXTURED
            result = tint * texture(picture, uv) + edge;
        #else
            result = tint + edge;
        #endif
            result.a = max(result.a, minAlpha);
        }
        """;

    public const string Cover = """
        out vec2 at;

        void main()
        {
            vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            at = corner;
            gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>Bright parts, shrinking and growing; a plain copy with none of them.</summary>
    public const string Filter = """
        uniform sampler2D source;
        uniform vec2 texel;
        uniform float threshold;
        in vec2 at;
        out vec4 result;

        vec4 tap(float x, float y) { return textureLod(source, at + vec2(x, y) * texel, 0.0); }

        vec4 bright(float x, float y)
        {
            vec3 color = clamp(tap(x, y).rgb, 0.0, 4.0);
            return vec4(color * step(threshold, max(color.r, max(color.g, color.b))), 1.0);
        }

        void main()
        {
        #if defined(BRIGHT)
            result = (bright(-1.0, -1.0) + bright(1.0, -1.0) + bright(-1.0, 1.0) + bright(1.0, 1.0)) * 0.25;
        #elif defined(BRIGHTWIDE)
            result = (bright(-1.0, -1.0) + bright(1.0, -1.0) + bright(-1.0, 1.0) + bright(1.0, 1.0)) * 0.1
                + (bright(-3.0, -3.0) + bright(3.0, -3.0) + bright(-3.0, 3.0) + bright(3.0, 3.0)) * 0.05
                + (bright(-3.0, 0.0) + bright(3.0, 0.0) + bright(0.0, -3.0) + bright(0.0, 3.0)) * 0.1;
        #elif defined(SHRINK)
            result = (tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) * 0.1875 + tap(0.0, 0.0) * 0.25;
        #elif defined(GROW)
            result = (tap(-0.6, -0.6) + tap(0.6, -0.6) + tap(-0.6, 0.6) + tap(0.6, 0.6)) * 0.25;
        #else
            result = tap(0.0, 0.0);
        #endif
        }
        """;

    public const string Composite = """
        uniform sampler2D scene, bloom, backdrop, distortion;
        uniform vec4 background, bloomColor, toBackdrop;
        uniform vec2 sceneTexel;
        in vec2 at;
        out vec4 result;

        vec4 sceneAt(vec2 place)
        {
            vec4 color = textureLod(scene, place, 0.0);
        #ifdef SMOOTH
            vec4 around = textureLod(scene, place + sceneTexel * vec2(-0.5, -0.5), 0.0) + textureLod(scene, place + sceneTexel * vec2(0.5, -0.5), 0.0)
                + textureLod(scene, place + sceneTexel * vec2(-0.5, 0.5), 0.0) + textureLod(scene, place + sceneTexel * vec2(0.5, 0.5), 0.0);
            float contrast = abs(dot(around.rgb * 0.25 - color.rgb, vec3(0.3, 0.6, 0.1)));
            color = mix(color, around * 0.25, clamp(contrast * 4.0, 0.0, 1.0));
        #endif
            return color;
        }

        void main()
        {
            vec2 place = at;
        #ifdef DISTORTED
            place -= clamp(textureLod(distortion, place, 0.0).xy, -1.0, 1.0) * 0.04;
        #endif
            vec4 color = sceneAt(place);
            vec4 sky = vec4(background.rgb, 1.0) * background.a;
        #ifdef BACKDROP
            sky = texture(backdrop, place * toBackdrop.xy + toBackdrop.zw) + sky * 0.5;
        #endif
            color += sky * (1.0 - color.a);
        #ifdef BLOOM
            vec3 halo = textureLod(bloom, place, 0.0).rgb * bloomColor.rgb * 2.9;
            color.rgb += halo / (1.0 + max(halo.r, max(halo.g, halo.b))) * max(1.0 - color.rgb, 0.0);
        #endif
            result = vec4(min(color.rgb, 1.0), 1.0);
        }
        """;

    public const string UIPlace = """
        layout(location = 0) in vec4 axes;
        layout(location = 1) in vec4 origin;
        layout(location = 2) in vec4 area;
        layout(location = 3) in vec4 clip;
        layout(location = 5) in vec4 quadColor;
        layout(location = 8) in vec4 quadSecondColor;
        layout(location = 9) in vec4 quadGlowColor;
        layout(location = 10) in vec4 quadForm;
        layout(location = 11) in vec4 quadEdge;
        layout(location = 12) in vec4 quadCuts;
        uniform vec2 screenSize;
        out vec2 point, uv;
        out vec4 color, insideClip;
        flat out vec4 secondColor, glowColor, form, edge, cuts;

        void main()
        {
            point = vec2((gl_VertexID & 1) == 0 ? area.x : area.z, (gl_VertexID & 2) == 0 ? area.y : area.w);
            vec2 pixel = origin.xy + axes.xy * point.x + axes.zw * point.y;
            gl_Position = vec4(pixel / screenSize * 2.0 - 1.0, 0.0, 1.0);
            uv = quadForm.xy + point * quadForm.zw;
            color = quadColor;
            insideClip = vec4(pixel - clip.xy, clip.zw - pixel) + 0.5;
            secondColor = quadSecondColor;
            glowColor = quadGlowColor;
            form = quadForm;
            edge = quadEdge;
            cuts = quadCuts;
        }
        """;

    /// <summary>A picture, a glyph, a cut and rounded shape with a border and a glow, a segmented gauge, or the colour alone.</summary>
    public const string UIPaint = """
        uniform sampler2D picture;
        in vec2 point, uv;
        in vec4 color, insideClip;
        flat in vec4 secondColor, glowColor, form, edge, cuts;
        out vec4 result;

        float glowAt(float distance, float reach) { return pow(clamp(1.0 - distance / max(reach, 0.001), 0.0, 1.0), 3.0); }

        void main()
        {
            vec4 paint = color;
        #if defined(PICTURE)
            paint *= texture(picture, uv);
        #elif defined(GLYPH)
            paint *= clamp(texture(picture, uv).r * edge.x + edge.y, 0.0, 1.0);
        #elif defined(SHAPE)
            vec2 outside = abs(point) - form.xy + edge.x;
            vec2 slant = vec2(dot(point, form.zw), point.x * form.z - point.y * form.w);
            vec2 cut = max(slant - cuts.xy, -slant - cuts.zw);
            float distance = max(length(max(outside, 0.0)) + min(max(outside.x, outside.y), 0.0) - edge.x, max(cut.x, cut.y));
            float cover = clamp(0.5 - distance, 0.0, 1.0), inner = clamp(0.5 - distance - edge.y, 0.0, 1.0);
            vec4 glow = glowColor * glowAt(max(distance, -distance - edge.y), edge.z);
            paint = glow * (1.0 - cover) + color * inner + secondColor * (cover - inner);
        #elif defined(GAUGE)
            float row = abs(point.y) - form.y;
            float segment = abs(mod(point.x + form.w * 0.5, form.z) - form.z * 0.5) - (form.z - form.w) * 0.5;
            float cover = clamp(0.5 - max(max(row, segment), max(-point.x, point.x - form.x)), 0.0, 1.0);
            paint = mix(secondColor, color, clamp(edge.x - point.x + 0.5, 0.0, 1.0)) * cover
                + glowColor * glowAt(length(max(vec2(max(-point.x, point.x - edge.x), row), 0.0)), edge.y);
        #endif
            vec4 inside = clamp(insideClip, 0.0, 1.0);
            result = paint * min(min(inside.x, inside.y), min(inside.z, inside.w));
        }
        """;
}
