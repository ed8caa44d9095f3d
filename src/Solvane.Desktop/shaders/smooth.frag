// Softens stair-stepped edges by blurring along them, for machines that cannot afford multisampling.
uniform sampler2D picture;

in vec2 screenPoint;
out vec4 pixel;

float brightnessAt(vec2 point) { return dot(textureLod(picture, point, 0.0).rgb, vec3(0.35, 0.5, 0.15)); }

void main() {
    vec2 texel = 1.0 / vec2(textureSize(picture, 0));
    vec2 corner = texel * 0.5;
    float rising = brightnessAt(screenPoint + corner) - brightnessAt(screenPoint - corner);
    corner.x = -corner.x;
    float falling = brightnessAt(screenPoint + corner) - brightnessAt(screenPoint - corner);

    vec2 along = vec2(-(rising + falling), rising - falling);
    vec2 reach = clamp(along / (min(abs(along.x), abs(along.y)) * 2.5 + 0.035), -1.1, 1.1) * texel;
    pixel = (textureLod(picture, screenPoint + reach, 0.0) + textureLod(picture, screenPoint - reach, 0.0)) * 0.5;
}
