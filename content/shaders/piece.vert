in vec3 aPosition;
in vec3 aNormal;
out vec3 vNormal;

void main()
{
    vNormal = normalize(mat3(uModel) * aNormal);
    gl_Position = uProj * uView * uModel * vec4(aPosition, 1.0);
}
