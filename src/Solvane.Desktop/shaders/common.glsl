// What every stage of every program knows. The block mirrors FrameUniforms.
// Colours arrive as a screen shows them; light is added up on their squares, which is near enough to linear.
layout(std140) uniform Frame {
    mat4 viewProjection;
    mat4 worldToShadow;
    vec3 eye;             float time;
    vec3 toSun;           float night;
    vec3 sunLight;        float shadowTexelMetres;
    vec3 ambientSky;      float shadowTexel;
    vec3 ambientGround;   float fogStart;
    vec3 fogColor;        float fogPerMetre;
    vec3 skyBottom;       float cloudsAlpha;
    vec3 skyMiddle;       float starsAlpha;
    vec3 skyTop;          float sunDiscExponent;
    vec3 sunDiscColor;    float sunHaloMultiplier;
    vec3 sunHaloColor;    float lampMapPerMetre;
    vec3 lampLight;
    vec4 lampMapCorner;
    vec4 lightPlaces[4];  // A position and 1, or the direction to a fill light and 0.
    vec4 lightColors[4];  // With one over the squared range.
};

float saturate(float value) { return clamp(value, 0.0, 1.0); }

float square(float value) { return value * value; }

// The engine's projections give depths from 0 to 1.
vec4 toClip(vec4 projected) { return vec4(projected.xy, 2.0 * projected.z - projected.w, projected.w); }

vec3 skyGradient(float height) {
    vec3 low = mix(skyBottom, skyMiddle, 1.0 - square(1.0 - saturate(height / 0.3)));
    return mix(low, skyTop, smoothstep(0.12, 0.85, height));
}
