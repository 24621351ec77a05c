in vec2 vClip;
out vec4 pixel;

void main()
{
    vec3 ray = normalize(rayForward.xyz + vClip.x * rayRight.xyz + vClip.y * rayUp.xyz);

    // Half a step of noise hides the bands of so slow a gradient.
    float noise = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    pixel = vec4(skyTowards(ray.y) + noise / 255.0, 1.0);
}
