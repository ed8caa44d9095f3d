uniform sampler2D noise;

// The view's bottom left corner, and the ways along its bottom and its side.
uniform vec4 viewRays[3];

in vec2 screenPoint;
out vec4 pixel;

vec3 scramble(vec3 cell) {
    cell = fract(cell * vec3(0.1031, 0.1030, 0.0973));
    cell += dot(cell, cell.yxz + 33.33);
    return fract((cell.xxy + cell.yxx) * cell.zyx);
}

float stars(vec3 ray) {
    vec3 place = ray * 70.0;
    vec3 luck = scramble(floor(place));
    float glint = saturate(1.0 - length(fract(place) - 0.25 - luck * 0.5) / 0.2);
    float twinkle = 0.7 + 0.6 * abs(fract(time * 0.3 + luck.y * 9.0) - 0.5);
    return glint * glint * twinkle * (0.1 + 2.4 * square(luck.x * luck.z));
}

vec3 withSunOrMoon(vec3 sky, vec3 ray) {
    float away = 1.0 - dot(ray, toSun);
    float moon = saturate(starsAlpha * 2.0);
    float halo = 0.42 / (1.0 + away * 260.0) + 0.3 / (1.0 + away * 14.0) * saturate(1.0 - away) * (1.0 - 0.7 * moon);
    sky += (1.0 - sky * 0.6) * sunHaloColor * halo * sunHaloMultiplier;

    float disc = 1.0 - smoothstep(0.55, 0.7, away * sunDiscExponent);
    vec3 bite = ray - toSun - vec3(0.5, 0.3, 0.25) * inversesqrt(sunDiscExponent);
    disc *= 1.0 - moon * 0.9 * (1.0 - smoothstep(0.85, 1.15, dot(bite, bite) * sunDiscExponent));
    return mix(sky, sunDiscColor * 0.6 + 0.5, disc);
}

vec3 withClouds(vec3 sky, vec3 ray) {
    vec2 at = ray.xz / (abs(ray.y) + 0.22) * 0.24 + time * vec2(0.0011, 0.0004);
    float density = textureLod(noise, at, 0.0).r;

    // Where there is more cloud overhead and towards the sun, this is its shaded side.
    float cover = textureLod(noise, at + toSun.xz * 0.006 - ray.xz * 0.016, 0.0).r;
    vec3 bright = mix(skyBottom, sunDiscColor * 0.35 + 0.68, 0.8 - 0.7 * night);
    vec3 shaded = mix(skyMiddle, bright, 0.55) * 0.95;
    vec3 cloud = mix(bright, shaded, smoothstep(0.5, 0.9, cover));
    return mix(sky, cloud, smoothstep(0.56, 0.595, density) * smoothstep(0.02, 0.2, ray.y) * cloudsAlpha * 0.95);
}

void main() {
    vec3 ray = normalize(viewRays[0].xyz + viewRays[1].xyz * screenPoint.x + viewRays[2].xyz * screenPoint.y);
    vec3 sky = skyGradient(ray.y);
#ifdef STARS
    sky += stars(ray) * starsAlpha * saturate(ray.y * 5.0) * vec3(0.9, 0.93, 1.0);
#endif
    sky = withClouds(withSunOrMoon(sky, ray), ray);
    sky = mix(fogColor, sky, saturate(ray.y * 40.0));

    // A trace of noise hides the steps of the gradient.
    pixel = vec4(sky + (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0, 1.0);
}
