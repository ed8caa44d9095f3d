uniform sampler2DShadow shadowMap;
uniform sampler2D lampMap;

// A tent filter over four by four texels, from four filtered looks that are placed and weighted to add up to it.
float softShadow(vec3 at) {
    vec2 texel = at.xy / shadowTexel + 0.5;
    vec2 inside = fract(texel);
    vec2 first = floor(texel) - 0.5;
    vec2 lowShare = 3.0 - 2.0 * inside;
    vec2 highShare = 1.0 + 2.0 * inside;
    vec2 low = (first + (2.0 - inside) / lowShare - 1.0) * shadowTexel;
    vec2 high = (first + inside / highShare + 1.0) * shadowTexel;
    float below = lowShare.x * textureLod(shadowMap, vec3(low.x, low.y, at.z), 0.0)
        + highShare.x * textureLod(shadowMap, vec3(high.x, low.y, at.z), 0.0);
    float above = lowShare.x * textureLod(shadowMap, vec3(low.x, high.y, at.z), 0.0)
        + highShare.x * textureLod(shadowMap, vec3(high.x, high.y, at.z), 0.0);
    return (lowShare.y * below + highShare.y * above) / 16.0;
}

// How much of the sun reaches a point, from 0 to 1.
float sunlit(vec3 point, vec3 normal) {
#ifdef SHADOWED
    // Looking a little way off the surface keeps it from shading itself.
    vec3 at = (worldToShadow * vec4(point + (normal * 1.4 + toSun * 0.5) * shadowTexelMetres, 1.0)).xyz;
    vec3 fromMiddle = at * 2.0 - 1.0;
    float beyond = max(dot(fromMiddle.xy, fromMiddle.xy), fromMiddle.z);
    return mix(softShadow(at), 1.0, saturate((beyond - 0.7) / 0.28));
#else
    return 1.0;
#endif
}

vec3 ambientLight(vec3 normal) {
    // The sky is brighter and warmer on the sun's side. That, and a slight lean, give shape to what stands in the shade.
    vec3 lean = 1.0 + dot(normal.xz, vec2(0.07, -0.12)) + dot(normal.xz, toSun.xz) * vec3(0.3, 0.2, 0.08);
    return mix(ambientGround, ambientSky, normal.y * 0.5 + 0.5) * lean;
}

vec3 localLight(vec3 point, vec3 normal) {
    vec3 light = vec3(0.0);
#ifdef LAMPS
    // The map holds the lamps' strength and, weighted by it, the way to them and their height.
    vec4 pool = textureLod(lampMap, (point.xz - lampMapCorner.xy) * lampMapPerMetre, 0.0);
    vec3 toLamp = pool.xyz / max(pool.w, 1e-4) - vec3(0.0, point.y, 0.0);
    float facing = saturate(dot(normal, toLamp) * inversesqrt(dot(toLamp, toLamp) + 0.1) * 0.7 + 0.4);
    float inReach = saturate(1.0 + toLamp.y * 0.35) * saturate(2.0 - toLamp.y * 0.15);
    light += lampLight * (pool.w * facing * inReach);
#endif
#ifdef LIGHTS
    for (int i = 0; i < 4; i++) {
        vec3 toLight = lightPlaces[i].xyz - point * lightPlaces[i].w;
        float squared = dot(toLight, toLight) + 1e-4;
        float reach = square(saturate(1.0 - squared * lightColors[i].w));
        light += lightColors[i].rgb * (reach * saturate(dot(normal, toLight) * inversesqrt(squared) * 0.85 + 0.15));
    }
#endif
    return light;
}

// Leaves the middle tones alone and rolls the brightest off, so that sunlit plaster keeps its colour.
vec3 toScreen(vec3 light) {
    const float knee = 0.62;
    float peak = max(max(light.r, light.g), max(light.b, knee));
    float over = peak - knee;
    float rolled = knee + over / (1.0 + over / (1.1 - knee));
    return sqrt(mix(light * (rolled / peak), vec3(rolled), over / (over + 4.0)));
}

float fogAt(float metres) {
    float depth = saturate((metres - fogStart) * fogPerMetre);
    return depth * (0.3 + 0.7 * depth);
}
