// Billboards, quads and meshes. Light is worked out for each corner: on faceted art that looks the same and costs far less.
uniform mat4 worldToClip;
uniform vec4 eye;
uniform vec3 right, up;
uniform float sinceShake, outlineWidth;

out vec4 tint;
out vec2 uv;
out vec3 world;
out vec4 rim;
out float facing;
out vec2 push;

vec3 towardsEye(vec3 point) { return normalize(eye.xyz - point * eye.w); }

#if defined(BILLBOARDS)
layout(location = 0) in vec3 position;
layout(location = 1) in float rotation;
layout(location = 2) in vec2 size;
layout(location = 3) in vec3 stretch;
layout(location = 4) in vec4 color;

vec4 place()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    vec2 tail = vec2(dot(stretch, right), dot(stretch, up));
    vec2 top = dot(tail, tail) > 1e-10 ? normalize(tail) : vec2(-sin(rotation), cos(rotation));
    vec2 offset = vec2(top.y, -top.x) * (corner.x - 0.5) * size.x + top * (corner.y - 0.5) * size.y;
    world = position + right * offset.x + up * offset.y + stretch * (corner.y - 1.0);
    uv = vec2(corner.x, 1.0 - corner.y);
    push = offset / max(size, 1e-6) * 2.0;
    return color;
}

#elif defined(QUADS)
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 color;

vec4 place()
{
    world = position;
    uv = cornerUv;
    push = vec2(uv.x - 0.5, 0.5 - uv.y) * 2.0;
    return color;
}

#else
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 localNormal;
layout(location = 2) in vec2 cornerUv;
layout(location = 3) in vec4 paint;
layout(location = 4) in float glow;
layout(location = 5) in mat3x4 toWorld;
layout(location = 8) in vec4 color;
layout(location = 9) in vec4 emissionAndGloss;
layout(location = 10) in vec4 rimAndPower;
layout(location = 11) in vec4 tilingAndOffset;

uniform vec3 keyFrom, fillFrom;
uniform vec4 keyColor, fillColor, ambient, skyAbove, skyBelow;

vec3 light(vec3 albedo, vec3 normal, vec3 toEye)
{
    vec3 diffuse = ambient.rgb + keyColor.rgb * max(dot(normal, keyFrom), 0.0) + fillColor.rgb * max(dot(normal, fillFrom), 0.0);
    vec3 mirrored = reflect(-toEye, normal);
    float highlight = pow(max(dot(mirrored, keyFrom), 0.0), 10.0);
    float grazing = 1.0 - abs(dot(normal, toEye));
    vec3 sky = mix(skyBelow.rgb, skyAbove.rgb, mirrored.y * 0.5 + 0.5) * (0.06 + 0.55 * grazing * grazing);
    return albedo * diffuse + (keyColor.rgb * highlight * 0.45 + sky) * emissionAndGloss.w;
}

vec4 place()
{
    // Dividing by the squared scale keeps normals square to their faces on a stretched mesh.
    vec3 squaredScale = toWorld[0].xyz * toWorld[0].xyz + toWorld[1].xyz * toWorld[1].xyz + toWorld[2].xyz * toWorld[2].xyz;
    vec3 normal = normalize(vec4(localNormal / max(squaredScale, 1e-12), 0.0) * toWorld);
    world = vec4(position, 1.0) * toWorld;
#ifdef EFFECT
    world += normal * outlineWidth;
#endif
    uv = cornerUv * tilingAndOffset.xy + tilingAndOffset.zw;
    rim = vec4(rimAndPower.rgb * paint.a * color.a, rimAndPower.w);
    facing = dot(normal, towardsEye(world));
    push = vec2(dot(normal, right), dot(normal, up)) * facing * 2.0;

    vec3 albedo = paint.rgb * color.rgb;
#ifdef LIT
    vec3 surface = mix(light(albedo, normal, towardsEye(world)), albedo * max(glow, 1.0), min(glow, 1.0));
#else
    vec3 surface = albedo * max(glow, 1.0);
#endif
    return vec4(surface + emissionAndGloss.rgb, paint.a * color.a);
}
#endif

void main()
{
    vec4 straight = place();
    tint = vec4(straight.rgb, 1.0) * clamp(straight.a, 0.0, 1.0);
#ifdef EFFECT
    world += right * sin(sinceShake * 45.0) * exp(-sinceShake * 5.0) * 0.2;
#endif
    gl_Position = worldToClip * vec4(world, 1.0);
    gl_Position.z = gl_Position.z * 2.0 - gl_Position.w;
}
