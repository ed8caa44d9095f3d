// The square of the lamp map that one lamp reaches.
uniform vec4 lamp[2]; // Its position and range; its intensity.

out vec2 fromLamp;

void main() {
    fromLamp = (vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0) * lamp[0].w;
    gl_Position = vec4((lamp[0].xz + fromLamp - lampMapCorner.xy) * lampMapPerMetre * 2.0 - 1.0, 0.0, 1.0);
}
