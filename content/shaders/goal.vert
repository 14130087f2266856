in vec3 aPosition;
in vec3 aNormal;
in vec2 aUv;
in vec2 aUv2;
in vec4 aColor;
out vec4 vColor;
out vec2 vFade;
uniform float _Extrusion;

// Goal frames: the legs reach back into the level; their far ends (marked in the second texture channel) breathe
// with the extrusion value.
void main()
{
    vec3 local = aPosition + vec3(0.0, 0.0, aUv2.x * _Extrusion * 0.5);
    vColor = aColor;
    vFade = aUv2;
    gl_Position = uProj * uView * uModel * vec4(local, 1.0);
}
