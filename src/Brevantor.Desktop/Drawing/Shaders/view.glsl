// Put before every shader. Laid out as ViewUniforms is. Light adds up in linear space, taken as sRGB squared.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;           // w: clip units in a virtual pixel, vertically
    vec4 rayRight;      // the ray through a pixel is rayForward + x * rayRight + y * rayUp; w: the aspect
    vec4 rayUp;
    vec4 rayForward;
    vec4 toSun;
    vec4 sunLight;
    vec4 skyFill;
    vec4 groundFill;
    vec4 zenith;
    vec4 horizon;
    vec4 fades;         // haze and shadows fade by distance * x + y, and distance * z + w
    vec4 shadowTexel;   // x: in the map, y: in metres
};

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

vec3 greyed(vec3 color, float amount)
{
    return mix(color, vec3(dot(color, vec3(0.3, 0.59, 0.11))), amount);
}

vec3 skyTowards(float height)
{
    float low = 1.0 - saturate(height * 1.5);
    return mix(zenith.rgb, horizon.rgb, low * low * low);
}
