in vec3 aPosition;
in vec2 aUv;
out vec2 vUv;

void main()
{
    vUv = aUv;
    gl_Position = uProj * uView * uModel * vec4(aPosition, 1.0);
}
