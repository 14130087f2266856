in vec3 aPosition;
in vec3 aNormal;
in vec2 aUv;
in vec4 aColor;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColor;
out float vHeight;
uniform float _GradientHeight;

void main()
{
    vNormal = normalize(mat3(uModel) * aNormal);
    vUv = aUv;
    vColor = aColor;
    // The gradient runs up the thumbnail in its own frame, so it turns with the level.
    float span = _GradientHeight > 0.0 ? _GradientHeight : 8.0;
    vHeight = clamp(aPosition.y / span + 0.5, 0.0, 1.0);
    gl_Position = uProj * uView * uModel * vec4(aPosition, 1.0);
}
