// One triangle that covers the viewport. `at` is the place in the whole picture, of which the viewport may be a tile.
uniform vec4 toWhole;
out vec2 at;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    at = corner * toWhole.xy + toWhole.zw;
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}
