in vec2 vUv;
in vec4 vColor;
out vec4 oColor;
uniform sampler2D uTexture;

void main()
{
    oColor = texture(uTexture, vUv) * vColor;
}
