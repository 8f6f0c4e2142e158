layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec3 eye;         float marksGlow;
    vec3 toSun;       float shadowTexelSize;
    vec3 sunlight;    float shadowStrength;
    vec3 skyLight;    float fogStart;
    vec3 groundLight; float fogPerUnit;
    vec3 fogColour;   float shoulder;
};

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// A solid pixel's alpha is free, so it says how much of a halo the pixel gets: 1 for none.
float glowMark(float glow) { return 1.0 - saturate(glow) * marksGlow; }

#if defined(VERTEX) && defined(MESH)
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColour;
layout(location = 3) in vec3 vertexNormal;
layout(location = 4) in vec3 vertexBones;
layout(location = 5) in float vertexFlat; // 1 on a corner of flat facets

uniform vec4 tiling;

// Three rows for each bone, or for the one pose of a rigid mesh.
#ifdef BONES
uniform vec4 pose[BONES * 3];

mat3x4 boneMatrix(float bone) { int row = int(bone) * 3; return mat3x4(pose[row], pose[row + 1], pose[row + 2]); }
mat3x4 meshToWorld() { return boneMatrix(vertexBones.x) * (1.0 - vertexBones.z) + boneMatrix(vertexBones.y) * vertexBones.z; }
#else
uniform vec4 pose[3];

mat3x4 meshToWorld() { return mat3x4(pose[0], pose[1], pose[2]); }
#endif
#endif
