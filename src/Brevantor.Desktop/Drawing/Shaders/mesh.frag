#if defined(DEPTH)

void main()
{
}

#elif defined(OUTLINE)

uniform vec4 outlineColor;
out vec4 pixel;

void main()
{
    pixel = vec4(outlineColor.rgb, 1.0) * outlineColor.a;
}

#else

in vec4 vColor;
in vec4 vNormal;
in vec4 vToEye;
in vec3 vShadow;
in vec2 vUv;
out vec4 pixel;

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform vec4 emission;  // w: 1 for greyscale
uniform float coverage; // 0 adds to what is behind, 1 covers it
uniform float haziness;

const float FillInShade = 0.88;
const float FillInSun = 0.42;
const float SunStrength = 1.04;
const float BounceStrength = 0.40;
const float RimStrength = 0.55;
const float Shoulder = 0.80;

float sunlitShare(float distance)
{
#ifdef SHADOWED
    float lit = 0.0;
    for (int y = 0; y < SHADOW_TAPS; y++)
    {
        for (int x = 0; x < SHADOW_TAPS; x++)
        {
            vec2 offset = vec2(x, y) - 0.5 * float(SHADOW_TAPS - 1);
            lit += textureLod(shadowMap, vec3(vShadow.xy + offset * shadowTexel.x, vShadow.z), 0.0);
        }
    }

    return mix(lit / float(SHADOW_TAPS * SHADOW_TAPS), 1.0, saturate(distance * fades.z + fades.w));
#else
    return 1.0;
#endif
}

// Rolls the brightest channel off towards 1, so that sunlit paint keeps its hue and its shape.
vec3 withoutClipping(vec3 light)
{
    float peak = max(max(light.r, light.g), max(light.b, Shoulder));
    float over = peak - Shoulder;
    return light * ((Shoulder + over / (1.0 + over / (1.02 - Shoulder))) / peak);
}

// The sky and the sun as a glossy surface mirrors them.
vec3 shine(vec3 normal, vec3 toEye, float headOn, float grazing, float sun)
{
    float gloss = vNormal.w;
    float mirrorHeight = 2.0 * headOn * normal.y - toEye.y;
    float sky = saturate(mirrorHeight * 5.0 + 0.5) * gloss * gloss * (0.07 + 0.16 * grazing);

    // A bright band high in the sky streaks every rounded shoulder, wherever the sun is. Flat tops are spared.
    float band = saturate(1.6 - abs(mirrorHeight - 0.8) * 9.0) * saturate((1.0 - normal.y) * 8.0 - 0.3) * gloss;

    // A rational stand-in for a power, which is dear on a software rasteriser.
    float aligned = saturate(dot(normal, normalize(toEye + toSun.xyz)));
    float sharpness = 12.0 + 150.0 * gloss * gloss;
    float highlight = aligned / (sharpness - sharpness * aligned + aligned);
    float glint = highlight * highlight * gloss * sun * 0.85 + band * (0.06 + 0.2 * sun);
    return skyFill.rgb * sky + sunLight.rgb * glint;
}

vec3 shade(vec3 paint, vec3 toEye, float distance)
{
    vec3 normal = normalize(gl_FrontFacing ? vNormal.xyz : -vNormal.xyz);
    float headOn = saturate(dot(normal, toEye));
    float grazing = (1.0 - headOn) * (1.0 - headOn) * (1.0 - headOn);
    float upright = 1.0 - normal.y * normal.y;
    float sunward = saturate(dot(normal, toSun.xyz));
    float sun = sunward * (1.7 - 0.7 * sunward) * sunlitShare(distance);

    vec3 fill = mix(groundFill.rgb, skyFill.rgb, normal.y * 0.5 + 0.5) * mix(FillInShade, FillInSun, sun);

    // Bounced light comes from the camera's side in the paint's own colour, so a face in the shade is round and warm.
    vec3 albedo = paint * paint;
    vec3 bounce = (albedo * 0.7 + 0.3) * (BounceStrength * (0.3 + 0.7 * headOn) * upright * (1.0 - sun));
    vec3 light = albedo * (fill + sunLight.rgb * (bounce + SunStrength * sun));

    // Floors are seen edge-on nearly everywhere, so they take no rim.
    light += (albedo * 0.8 + 0.1) * skyFill.rgb * (RimStrength * grazing * upright);
    light = withoutClipping(light) + shine(normal, toEye, headOn, grazing, sun);
    return mix(sqrt(light), paint, vToEye.w);
}

void main()
{
    vec3 paint = vColor.rgb;
    float alpha = vColor.a;
#ifdef TEXTURED
    vec4 texel = texture(picture, vUv);
    paint *= texel.rgb / max(texel.a, 0.004);
    alpha *= texel.a;
#endif

    float distance = length(vToEye.xyz);
#ifdef LIT
    paint = shade(paint, vToEye.xyz / distance, distance);
#endif
    paint = greyed(min(paint + emission.rgb, 1.0), emission.w);

    float haze = smoothstep(0.0, 1.0, distance * fades.x + fades.y) * haziness;
    paint = mix(paint, horizon.rgb * coverage, haze);
#ifdef BLENDED
    pixel = vec4(paint, coverage) * alpha;
#else
    pixel = vec4(paint, 1.0);
#endif
}

#endif
