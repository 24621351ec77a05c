// Copies the drawn world to its destination, smoothing its edges if it was not multisampled.
in vec2 vClip;
out vec4 pixel;

uniform sampler2D picture;
uniform vec4 layoutOf;  // xy: one texel, z: -1 to turn the picture over

const float LongestBlur = 4.0;

vec4 at(vec2 uv)
{
    return textureLod(picture, uv, 0.0);
}

float brightnessAt(vec2 uv)
{
    return dot(at(uv).rgb, vec3(0.35, 0.5, 0.15));
}

void main()
{
    vec2 uv = vClip * vec2(0.5, 0.5 * layoutOf.z) + 0.5;
#ifdef SMOOTHED
    // The four corners of the pixel give the direction of the edge through it, and the blur runs along that.
    vec2 corner = layoutOf.xy * 0.5;
    float rising = brightnessAt(uv + corner) - brightnessAt(uv - corner);
    float falling = brightnessAt(uv + vec2(corner.x, -corner.y)) - brightnessAt(uv - vec2(corner.x, -corner.y));
    vec2 along = vec2(falling - rising, rising + falling);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.03), -LongestBlur, LongestBlur) * layoutOf.xy;
    pixel = (at(uv + along * 0.3) + at(uv - along * 0.3)) * 0.5;
#else
    pixel = at(uv);
#endif
}
