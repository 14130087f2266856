in vec2 aPosition;
in vec2 aUv;
in vec4 aColor;
in vec4 aUv2;
out vec2 vUv;
out vec4 vColor;
out vec4 vExtra;

void main()
{
    vUv = aUv;
    vColor = aColor;
    vExtra = aUv2;
    gl_Position = uProj * vec4(aPosition, 0.0, 1.0);
}
