layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec2 finish;
layout(location = 5) in vec2 boneIndices;
layout(location = 6) in float boneBlend;
layout(location = 7) in mat3x4 instanceToWorld;
layout(location = 10) in vec4 tint;

#ifdef SKINNED
uniform mat3x4 bones[MAX_BONES];
#endif

#ifdef OUTLINE
uniform float outlineWidth;
#elif !defined(DEPTH)
out vec4 vColor;
out vec4 vNormal;   // w: gloss
out vec4 vToEye;    // w: glow
out vec3 vShadow;
out vec2 vUv;
#endif

void main()
{
#ifdef SKINNED
    mat3x4 toWorld = bones[int(boneIndices.x)] * (1.0 - boneBlend) + bones[int(boneIndices.y)] * boneBlend;
#else
    mat3x4 toWorld = instanceToWorld;
#endif
    vec3 world = vec4(position, 1.0) * toWorld;

#ifdef DEPTH
    gl_Position = vec4((worldToShadow * vec4(world, 1.0)).xyz * 2.0 - 1.0, 1.0);
#else
    gl_Position = worldToClip * vec4(world, 1.0);

    // Dividing by the squared scale keeps the normals of a stretched mesh upright.
    mat3 axes = mat3(toWorld);
    vec3 squaredScale = axes[0] * axes[0] + axes[1] * axes[1] + axes[2] * axes[2];
    vec3 facing = normalize(normal / max(squaredScale, 1e-10) * axes + 1e-12);

#ifdef OUTLINE
    vec2 outward = vec2(dot(facing, normalize(rayRight.xyz)), dot(facing, normalize(rayUp.xyz)));
    outward /= max(length(outward), 0.3);
    gl_Position.xy += outward / vec2(rayRight.w, 1.0) * (outlineWidth * eye.w * gl_Position.w);
#else
    vColor = color * tint;
    vNormal = vec4(facing, finish.x);
    vToEye = vec4(eye.xyz - world, finish.y);
    vUv = uv;

    // Looking the shadow up a little off the surface stops the surface from shading itself.
    vec3 lifted = world + (facing * 1.7 + toSun.xyz) * shadowTexel.y;
    vShadow = (worldToShadow * vec4(lifted, 1.0)).xyz;
#endif
#endif
}
