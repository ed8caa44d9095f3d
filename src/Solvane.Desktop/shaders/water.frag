uniform sampler2D noise;

in vec3 worldPosition;
in vec3 worldNormal;
in vec4 albedo;
flat in vec4 finish;
out vec4 pixel;

// Bands that roll in to the shore and break up on their way, and a steady rim at the waterline.
float foamAt(float depth, float mottle) {
    float wave = fract(depth * 3.0 + time * 0.14 + mottle * 0.55);
    float band = smoothstep(0.0, 0.03, wave) * (1.0 - smoothstep(0.04, 0.4, wave));
    float rolling = smoothstep(0.42, 0.55, band * (1.0 - depth * 1.3) + (mottle - 0.5) * 0.7 * band);
    float rim = 1.0 - smoothstep(0.05, 0.075, depth + (mottle - 0.5) * 0.16);
    return max(rolling * 0.8, rim);
}

void main() {
    vec3 toEye = eye - worldPosition;
    float metres = length(toEye);
    toEye /= metres;

    vec4 swell = texture(noise, worldPosition.xz * 0.011 + time * vec2(0.004, 0.003));
    vec4 ripple = texture(noise, worldPosition.zx * 0.047 - time * vec2(0.009, 0.014));
    vec2 slope = (swell.gb + ripple.bg - 1.0) * 0.3;
    vec3 normal = normalize(vec3(slope.x, 1.0, slope.y));

    vec3 sun = sunLight * sunlit(worldPosition, vec3(0.0, 1.0, 0.0));
    vec3 daylight = ambientSky + sun * saturate(dot(normal, toSun) * 0.7 + 0.2) + localLight(worldPosition, normal);
    vec3 light = albedo.rgb * albedo.rgb * daylight * (0.8 + 0.4 * swell.a);

    vec3 mirrored = reflect(-toEye, normal);
    vec3 sky = skyGradient(abs(mirrored.y) + 0.08);
    float grazing = 1.0 - saturate(dot(normal, toEye));
    light = mix(light, sky * sky, 0.03 + 0.5 * square(square(grazing)) * grazing);

    float towardsSun = dot(mirrored, toSun);
    light += sun * (smoothstep(0.994, 0.998, towardsSun) * 1.3 + square(saturate(towardsSun * 10.0 - 9.0)) * 0.18);
    light = mix(light, daylight * 1.15, foamAt(albedo.a, (swell.a + ripple.a) * 0.5));

    pixel = vec4(mix(toScreen(light), fogColor, fogAt(metres)), 1.0);
}
