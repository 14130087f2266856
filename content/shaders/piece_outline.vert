in vec3 aPosition;
in vec2 aUv3;
in vec2 aUv4;
uniform float _OutlineWidth;

// The inverted hull: the piece pushed out along its smoothed normals (kept in the third and fourth texture
// channels), drawn from behind, so that one dark line runs round the whole piece.
void main()
{
    vec3 smoothed = vec3(aUv3, aUv4.x);
    vec4 world = uModel * vec4(aPosition, 1.0);
    vec3 push = normalize(mat3(uModel) * smoothed + vec3(1e-6)) * length(smoothed) * sqrt(3.0);
    // The authored width counts both sides of the line; the hull grows by half of it.
    gl_Position = uProj * uView * vec4(world.xyz + push * _OutlineWidth * 0.5, 1.0);
}
