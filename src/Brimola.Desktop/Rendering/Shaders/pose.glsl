// Places a mesh vertex in the world: by the model matrix, or by up to four bones given as three matrix rows each.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;

#ifdef SKINNED
layout(location = 5) in uvec4 boneIndices;
layout(location = 6) in vec4 boneWeights;
uniform vec4 Rows[3 * MAX_BONES];
#else
uniform vec4 Rows[3];
#endif

mat3x4 rowsAt(uint bone)
{
    return mat3x4(Rows[bone * 3u], Rows[bone * 3u + 1u], Rows[bone * 3u + 2u]);
}

void pose(out vec3 worldPosition, out vec3 worldNormal)
{
#if defined(FOUR_BONES)
    mat3x4 rows = rowsAt(boneIndices.x) * boneWeights.x + rowsAt(boneIndices.y) * boneWeights.y
                + rowsAt(boneIndices.z) * boneWeights.z + rowsAt(boneIndices.w) * boneWeights.w;
#elif defined(SKINNED)
    mat3x4 rows = rowsAt(boneIndices.x) * boneWeights.x + rowsAt(boneIndices.y) * (1.0 - boneWeights.x);
#else
    mat3x4 rows = rowsAt(0u);
#endif
    worldPosition = vec4(position, 1.0) * rows;
    worldNormal = normalize(vec4(normal, 0.0) * rows);
}
