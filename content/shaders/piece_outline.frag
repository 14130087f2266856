out vec4 oColor;
uniform vec4 _Color;
uniform vec4 _OutlineColor;

void main()
{
    oColor = vec4(_OutlineColor.rgb, _OutlineColor.a * _Color.a);
}
