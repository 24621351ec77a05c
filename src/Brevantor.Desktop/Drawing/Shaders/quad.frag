in vec3 vUv;
in vec4 vColor;
out vec4 pixel;

uniform sampler2D picture;
uniform float coverage; // 0 adds to what is behind, 1 covers it

void main()
{
    vec4 color = texture(picture, vUv.xy) * vColor;
    pixel = vec4(greyed(color.rgb, vUv.z), color.a * coverage);
}
