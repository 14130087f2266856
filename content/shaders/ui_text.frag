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

// How far, in atlas pixels, a distance field reaches from each glyph's edge.
const float kSpread = 8.0;

// How much the field's value changes from one atlas pixel to the next (128 / spread, in bytes).
const float kFieldPerTexel = 16.0 / 255.0;

// How far, in screen pixels, every glyph's edge is moved outwards.
const float kStemDarkening = 0.25;

// Porter-Duff "over" on straight (not premultiplied) colours.
vec4 over(vec4 top, vec4 bottom)
{
    float a = top.a + bottom.a * (1.0 - top.a);
    if (a <= 0.0) return vec4(0.0);
    return vec4((top.rgb * top.a + bottom.rgb * bottom.a * (1.0 - top.a)) / a, a);
}

float coverage(float distance, float edge, float softness)
{
    return smoothstep(edge - softness, edge + softness, distance);
}

// Glyphs are signed distance fields with 0.5 on the edge. vExtra.x adds a glyph's own dilation (faked bold);
// vExtra.y marks an inline sprite, which is a plain picture. Dilations run from -1 (gone) to 1 (a full spread).
void main()
{
    if (vExtra.y > 0.5)
    {
        oColor = texture(uTexture, vUv) * vColor;
        return;
    }

    float distance = texture(uTexture, vUv).r;
    // How much the field changes across one screen pixel, from the atlas pixels that the screen pixel spans. The
    // field's own derivative would do at an edge, but on the ridge of a stem thinner than two screen pixels it
    // falls to nothing, the edge turns hard, and the stem breaks up into dots and gaps.
    vec2 texels = fwidth(vUv) * vec2(textureSize(uTexture, 0));
    float pixel = kFieldPerTexel * 0.5 * (texels.x + texels.y);
    float aa = max(pixel * 0.7, 0.0001);
    // The edge moves out by a fixed part of a screen pixel: nothing at large sizes, but at small ones it keeps the
    // light face's thinnest strokes (a crossbar, an underscore) from falling between two rows of pixels.
    float edge = 0.5 - clamp(_FaceDilate + vExtra.x, -1.0, 1.0) * 0.5 - kStemDarkening * pixel;
    vec4 color = vec4(vColor.rgb, vColor.a * coverage(distance, edge, aa));

    if (_OutlineWidth > 0.0)
    {
        float outline = coverage(distance, edge - _OutlineWidth * 0.5, aa);
        color = over(color, vec4(_OutlineColor.rgb, _OutlineColor.a * vColor.a * outline));
    }

    if (_UnderlayColor.a > 0.0)
    {
        vec2 offset = vec2(_UnderlayOffsetX, _UnderlayOffsetY) * kSpread / vec2(textureSize(uTexture, 0));
        float under = texture(uTexture, vUv - offset).r;
        float softness = max(_UnderlaySoftness * 0.5, aa);
        float u = coverage(under, 0.5 - _UnderlayDilate * 0.5, softness);
        color = over(color, vec4(_UnderlayColor.rgb, _UnderlayColor.a * vColor.a * u));
    }

    oColor = color;
}
