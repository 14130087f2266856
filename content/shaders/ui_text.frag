in vec2 vUv;
in vec4 vColor;
in vec4 vExtra;
out vec4 oColor;
uniform sampler2D uTexture;
uniform float _FaceDilate;
uniform float _OutlineWidth;
uniform vec4 _OutlineColor;
uniform vec4 _UnderlayColor;
uniform float _UnderlayOffsetX;
uniform float _UnderlayOffsetY;
uniform float _UnderlaySoftness;
uniform float _UnderlayDilate;

// Glyphs are signed distance fields: 0.5 is the edge. vExtra.x is a per-glyph dilation (bold), vExtra.y marks a
// sprite, which is drawn as a plain picture.
void main()
{
    if (vExtra.y > 0.5)
    {
        oColor = texture(uTexture, vUv) * vColor;
        return;
    }

    float distance = texture(uTexture, vUv).r;
    float width = max(fwidth(distance) * 0.75, 0.0001);
    float edge = 0.5 - (_FaceDilate + vExtra.x) * 0.25;
    float face = smoothstep(edge - width, edge + width, distance);
    float outlineEdge = edge - _OutlineWidth * 0.25;
    float outline = smoothstep(outlineEdge - width, outlineEdge + width, distance);
    vec4 color = mix(vec4(_OutlineColor.rgb, _OutlineColor.a * outline), vColor, face);
    color.a = max(color.a, 0.0) * (face + (1.0 - face) * outline * _OutlineColor.a);
    color = face > 0.0 || _OutlineWidth > 0.0 ? vec4(color.rgb, mix(outline * _OutlineColor.a, vColor.a, face)) : vec4(0.0);
    if (_UnderlayColor.a > 0.0)
    {
        vec2 offset = vec2(_UnderlayOffsetX, _UnderlayOffsetY) * 0.002;
        float under = texture(uTexture, vUv - offset).r;
        float underEdge = 0.5 - _UnderlayDilate * 0.25;
        float soft = max(_UnderlaySoftness * 0.5, width);
        float u = smoothstep(underEdge - soft, underEdge + soft, under) * _UnderlayColor.a;
        color = vec4(mix(_UnderlayColor.rgb, color.rgb, color.a / max(color.a + u * (1.0 - color.a), 0.0001)), color.a + u * (1.0 - color.a));
    }

    oColor = color;
}
