in vec4 vColor;
in vec2 vFade;
out vec4 oColor;
uniform float _AlphaMultiplier;
uniform float _Glow;

void main()
{
    vec3 color = vColor.rgb * (1.0 + _Glow);
    oColor = vec4(color, vColor.a * _AlphaMultiplier);
}
