uniform sampler2D picture;

// Where the thing's draw distance ends, and one over the depth of the band in which it thins out.
uniform vec2 fadeOut;

in vec3 worldPosition;
in vec3 worldNormal;
in vec4 albedo;
flat in vec4 finish;
#ifdef TEXTURED
in vec2 texturePoint;
#endif
out vec4 pixel;

vec3 lit(vec3 base, vec3 toEye) {
    vec3 normal = normalize(gl_FrontFacing ? worldNormal : -worldNormal);
    float facing = dot(normal, toSun);
#ifdef FOLIAGE
    facing = facing * 0.75 + 0.25;
#endif

    // Brightens a grazing sun, which flat colours need in order to look sunny.
    facing = saturate(facing);
    vec3 sun = sunLight * (facing * (1.6 - 0.6 * facing) * sunlit(worldPosition, normal));

    // Colours fade by moonlight, which lets its blue show; under a lamp they are as by day.
    base *= base;
    vec3 faded = mix(base, vec3(dot(base, vec3(0.3, 0.5, 0.2))), night * 0.5);
    vec3 light = faded * (ambientLight(normal) + sun) + base * localLight(worldPosition, normal);

    float gloss = finish.a;
    float mirrored = saturate(dot(normal, normalize(toSun + toEye)));
    float highlight = square(mirrored / (mirrored + (1.0 - mirrored) * (6.0 + 90.0 * gloss * gloss)));
    float grazing = square(square(1.0 - saturate(dot(normal, toEye))));
    light += gloss * (sun * highlight * 0.6 + ambientSky * grazing * 0.45);

    // What glows outshines what it reflects: a blue pane must not turn the lamplight behind it grey.
    float glow = saturate(1.5 * max(max(finish.r, finish.g), finish.b));
    return toScreen(light * (1.0 - 0.8 * glow) + finish.rgb);
}

// A fraction that differs from each pixel to its neighbours, without a visible pattern.
float dither() { return fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715)))); }

void main() {
#ifdef FADESOUT
    // Rather than vanish at once, a thing thins out as it nears the end of its draw distance.
    if ((fadeOut.x - length(eye - worldPosition)) * fadeOut.y < dither()) discard;
#endif
    vec4 base = albedo;
#ifdef FOLIAGE
    base.a = 1.0;
#endif
#ifdef TEXTURED
    // Textures are premultiplied, so that their clear texels do not darken the edges.
    vec4 texel = texture(picture, texturePoint, -0.5);
    base *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
#ifdef CUTOUT
    if (base.a < 0.5) discard;
#endif

    vec3 toEye = eye - worldPosition;
    float metres = length(toEye);
#ifdef UNLIT
    vec3 shown = sqrt(base.rgb * base.rgb + finish.rgb);
#else
    vec3 shown = lit(base.rgb, toEye / metres);
#endif

#if defined(ADDITIVE)
    pixel = vec4(shown * base.a * (1.0 - fogAt(metres)), 0.0);
#elif defined(TRANSPARENT)
    pixel = vec4(mix(shown, fogColor, fogAt(metres)), 1.0) * base.a;
#else
    pixel = vec4(mix(shown, fogColor, fogAt(metres)), 1.0);
#endif
}
