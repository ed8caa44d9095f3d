uniform vec4 lamp[2];

in vec2 fromLamp;
out vec4 pixel;

void main() {
    float away = dot(fromLamp, fromLamp) / square(lamp[0].w);
    float strength = lamp[1].x * square(saturate(1.0 - away)) / (1.0 + 3.0 * away);
    pixel = vec4(-fromLamp.x, lamp[0].y, -fromLamp.y, 1.0) * strength;
}
