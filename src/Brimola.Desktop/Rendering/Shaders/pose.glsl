// Places a mesh vertex in the world: by one matrix, or between those of two bones, or by the heavier bone's alone.
// A matrix is three rows.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;

#ifdef SKINNED
layout(location = 4) in vec4 bones; // first, second, share of the second, heavier
uniform vec4 Rows[3 * MAX_BONES];
#elif defined(INSTANCED)
// Each copy of the mesh brings its own matrix.
layout(location = 5) in vec4 instanceRow0;
layout(location = 6) in vec4 instanceRow1;
layout(location = 7) in vec4 instanceRow2;
#else
uniform vec4 Rows[3];
#endif

#ifndef INSTANCED
mat3x4 matrixAt(int row)
{
    return mat3x4(Rows[row], Rows[row + 1], Rows[row + 2]);
}
#endif

void pose(out vec3 worldPosition, out vec3 worldNormal)
{
#ifdef SKINNED
#ifdef ONE_BONE
    mat3x4 matrix = matrixAt(int(bones.w * 255.0 + 0.5) * 3);
#else
    ivec2 rows = ivec2(bones.xy * 255.0 + 0.5) * 3;
    mat3x4 matrix = matrixAt(rows.x) * (1.0 - bones.z) + matrixAt(rows.y) * bones.z;
#endif
#elif defined(INSTANCED)
    mat3x4 matrix = mat3x4(instanceRow0, instanceRow1, instanceRow2);
#else
    mat3x4 matrix = matrixAt(0);
#endif
    worldPosition = vec4(position, 1.0) * matrix;
    worldNormal = normalize(vec4(normal, 0.0) * matrix);
}
