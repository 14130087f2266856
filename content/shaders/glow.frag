in vec2 vUv;
out vec4 oColor;
uniform vec4 _Color;

// Half the glow square's side, and how far its soft edge reaches either side of the cell's border, in cells.
const float kHalfSize = 0.85;
const float kReach = 0.35;

// How bright the glow is at the heart of a goal, where it fills the cell.
const float kFill = 0.5;

// A soft square that fills its cell and fades out across the cell's border. Across a border shared with the next
// goal cell the two fades add up to one, so a goal of many cells glows evenly inside and softly round its outline.
void main()
{
    vec2 p = abs(vUv * 2.0 - 1.0) * kHalfSize;
    vec2 fade = clamp((0.5 + kReach - p) / (2.0 * kReach), 0.0, 1.0);
    oColor = vec4(_Color.rgb, _Color.a * kFill * fade.x * fade.y);
}
