in vec2 vUv;
out vec4 oColor;
uniform vec4 _Color;

// A soft square halo that is brightest along the cell's border and clear at its heart.
void main()
{
    vec2 p = abs(vUv * 2.0 - 1.0);
    float border = max(p.x, p.y);
    float ring = exp(-pow((border - 0.62) / 0.22, 2.0));
    oColor = vec4(_Color.rgb, _Color.a * ring);
}
