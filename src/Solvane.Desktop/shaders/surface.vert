layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in float part;
layout(location = 5) in vec4 bones;
layout(location = 6) in vec4 shares;

// Three rows for each bone, or for each instance.
#if defined(SKINNED) || defined(INSTANCED)
uniform vec4 poses[3 * 64];
#else
uniform vec4 poses[3];
#endif

// For each submesh of this draw: its colour, then its emission and gloss.
uniform vec4 parts[2 * 12];
uniform vec3 clipOffset;
uniform vec2 textureOffset;

#ifndef SILHOUETTE
out vec3 worldPosition;
out vec3 worldNormal;
out vec4 albedo;
flat out vec4 finish;
#endif
#ifdef TEXTURED
out vec2 texturePoint;
#endif

mat3x4 poseAt(int index) { return mat3x4(poses[3 * index], poses[3 * index + 1], poses[3 * index + 2]); }

mat3x4 pose() {
#if defined(SKINNED)
    ivec4 bone = ivec4(bones);
    return poseAt(bone.x) * shares.x + poseAt(bone.y) * shares.y + poseAt(bone.z) * shares.z + poseAt(bone.w) * shares.w;
#elif defined(INSTANCED)
    return poseAt(gl_InstanceID);
#else
    return poseAt(0);
#endif
}

// Close to a sine with a period of 1, and much cheaper.
vec2 swing(vec2 phase) {
    vec2 saw = abs(fract(phase) * 2.0 - 1.0);
    return saw * saw * (6.0 - 4.0 * saw) - 1.0;
}

void main() {
    mat3x4 toWorld = pose();
    vec3 world = vec4(position, 1.0) * toWorld;

#ifdef FOLIAGE
    vec2 gust = swing(time * vec2(0.23, 0.31) + world.xz * 0.06 + world.y * 0.08);
    world.xz += gust * color.a * 0.07;
#endif
#ifdef WATER
    world.y += swing(vec2(time * 0.14 + (world.x + world.z) * 0.012)).x * 0.05 * (1.0 - color.a);
#endif

    gl_Position = toClip(viewProjection * vec4(world, 1.0));

#ifdef SILHOUETTE
    gl_Position.xyz += clipOffset * vec3(gl_Position.ww, 1.0 / gl_Position.w);
#else
    worldPosition = world;
    worldNormal = vec4(normal, 0.0) * toWorld;
    albedo = color * parts[2 * int(part)];
    finish = parts[2 * int(part) + 1];
#endif
#ifdef TEXTURED
    texturePoint = uv + textureOffset;
#endif
}
