in vec3 aPosition;
in vec3 aNormal;
in vec2 aUv;
out vec3 vNormal;
out vec2 vUv;
out float vDepth;

void main()
{
    vec4 world = uModel * vec4(aPosition, 1.0);
    vNormal = normalize(mat3(uModel) * aNormal);
    vUv = aUv;
    vDepth = dot(world.xyz, uCameraForward);
    gl_Position = uProj * uView * world;
}
