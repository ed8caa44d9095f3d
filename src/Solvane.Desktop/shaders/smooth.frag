// Softens stair-stepped edges by blurring along them, for machines that cannot afford multisampling.
uniform sampler2D picture;

in vec2 screenPoint;
out vec4 pixel;

// Unfiltered, which costs a software rasteriser a quarter of a filtered look.
float brightnessAt(int right, int up) {
    ivec2 at = clamp(ivec2(gl_FragCoord.xy) + ivec2(right, up), ivec2(0), textureSize(picture, 0) - 1);
    return dot(texelFetch(picture, at, 0).rgb, vec3(0.35, 0.5, 0.15));
}

void main() {
    float rising = brightnessAt(1, 1) - brightnessAt(-1, -1);
    float falling = brightnessAt(-1, 1) - brightnessAt(1, -1);
    vec2 along = vec2(-(rising + falling), rising - falling);

    // Far along an edge that is nearly level or upright, whose steps are long; only a little along a slanted one.
    vec2 reach = clamp(along / (min(abs(along.x), abs(along.y)) * 3.0 + 0.03), -1.0, 1.0) / vec2(textureSize(picture, 0));
    pixel = (textureLod(picture, screenPoint + reach * 0.8, 0.0) + textureLod(picture, screenPoint - reach * 0.8, 0.0)) * 0.5;
}
