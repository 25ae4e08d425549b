// One instance is one UIQuad, a row of four floats to each attribute.
layout(location = 0) in vec4 axes;
layout(location = 1) in vec4 originAndSweepEnd;
layout(location = 2) in vec4 area;
layout(location = 3) in vec4 clip;
layout(location = 4) in vec4 clipSoftness;
layout(location = 5) in vec4 quadColor;
layout(location = 6) in vec4 rampColor;
layout(location = 7) in vec4 rampAndSweep;
layout(location = 8) in vec4 quadSecondColor;
layout(location = 9) in vec4 quadGlowColor;
layout(location = 10) in vec4 quadForm;
layout(location = 11) in vec4 quadEdge;
layout(location = 12) in vec4 quadCuts;
uniform vec2 screenSize;
uniform mat4 crop;
out vec2 point, uv;
out vec4 color, insideClip;
out vec3 sweep;
flat out vec4 secondColor, glowColor, form, edge, cuts;

void main()
{
    point = vec2((gl_VertexID & 1) == 0 ? area.x : area.z, (gl_VertexID & 2) == 0 ? area.y : area.w);
    vec2 pixel = originAndSweepEnd.xy + axes.xy * point.x + axes.zw * point.y;
    gl_Position = crop * vec4(pixel / screenSize * 2.0 - 1.0, 0.0, 1.0);
    uv = quadForm.xy + point * quadForm.zw;
    color = mix(quadColor, rampColor, dot(pixel, rampAndSweep.xy) + rampAndSweep.z);
    insideClip = (vec4(pixel - clip.xy, clip.zw - pixel) + 0.5) / max(clipSoftness, 1.0);

    // A radial fill is two half-planes: their overlap up to half a turn and their union beyond, which z turns into an overlap.
    float turn = abs(rampAndSweep.w);
    vec2 mirrored = vec2(point.x * sign(rampAndSweep.w), point.y);
    vec2 sides = vec2(mirrored.x, mirrored.y * originAndSweepEnd.z - mirrored.x * originAndSweepEnd.w);
    sweep = turn >= 1.0 ? vec3(1.0, 1.0, 0.0) : turn > 0.5 ? vec3(-sides, 1.0) : vec3(sides, 0.0);

    secondColor = quadSecondColor;
    glowColor = quadGlowColor;
    form = quadForm;
    edge = quadEdge;
    cuts = quadCuts;
}
