// One triangle that covers the whole picture, as far away as can be.
out vec2 screenPoint;

void main() {
    screenPoint = vec2(gl_VertexID & 2, (gl_VertexID & 1) * 2);
    gl_Position = vec4(screenPoint * 2.0 - 1.0, 1.0, 1.0);
}
