uniform sampler2D bloom, dirt, backdrop, overlay, distortion;
uniform vec4 toScene, toBackdrop;
uniform vec4 background, backdropColor, overlayColor, bloomColor;
uniform vec4 lane; // xyz turn a place into -1..1 across the lane; w is how much darker it is
uniform vec4 lens; // x, y, height over width, radius
uniform float aspect, dirtIntensity, gain, contrast;
uniform mat4 colorFilter;

in vec2 at;
out vec4 result;

const float BLOOM_GAIN = 2.9;
const float FURTHEST_PUSH = 0.04;

// The picture is mostly dark, so contrast turns about a dark grey.
const float CONTRAST_PIVOT = 0.35;

vec2 toScenePixel(vec2 place) { return (place * toScene.xy + toScene.zw) * sceneSize; }

vec4 skyAt(vec2 place)
{
    vec4 sky = vec4(background.rgb, 1.0) * background.a;
#ifdef BACKDROP
    vec2 uv = place * toBackdrop.xy + toBackdrop.zw;
    vec4 picture = texture(backdrop, uv) * vec4(backdropColor.rgb, 1.0) * backdropColor.a;
    sky = picture + sky * (1.0 - picture.a);
#ifdef OVERLAY
    sky.rgb += texture(overlay, uv).rgb * overlayColor.rgb * overlayColor.a;
#endif
    sky.rgb = mix(sky.rgb, background.rgb, lane.w * step(abs(dot(lane.xyz, vec3(place, 1.0))), 1.0));
#endif
    return sky;
}

void main()
{
    vec2 place = at;
#ifdef RETRO
    place = retroPlace(place);
    vec2 onTube = place;
#endif
#ifdef DISTORTED
    place -= clamp(textureLod(distortion, place, 0.0).xy, -1.0, 1.0) * vec2(1.0 / aspect, 1.0) * FURTHEST_PUSH;
#endif
#ifdef LENS
    float radii = length((place - lens.xy) / vec2(lens.z, 1.0)) / max(lens.w, 1e-5);
    place = mix(place, lens.xy, min(2.0 / (radii * radii + 1e-5), 4.0));
#endif

    vec4 color = sceneAt(toScenePixel(place));
#ifdef RETRO
    color.r = mix(color.r, sceneBetween(toScenePixel(place - vec2(0.003, 0.0))).r, tape.x * 0.6);
    color.b = mix(color.b, sceneBetween(toScenePixel(place + vec2(0.003, 0.0))).b, tape.x * 0.6);
#endif
    float openness = 1.0 - color.a;
    color += skyAt(place) * openness;

#ifdef BLOOM
    vec3 halo = textureLod(bloom, place, 0.0).rgb * bloomColor.rgb * BLOOM_GAIN;
#ifdef DIRT
    halo += texture(dirt, vec2(at.x, 1.0 - at.y)).rgb * dirtIntensity * (bloomColor.rgb * 1.6 + halo * 10.0);
#endif
    // A screen blend, and fainter over solid things: a halo lights the dark round them and leaves them readable.
    color.rgb += halo / (1.0 + 1.2 * max(halo.r, max(halo.g, halo.b))) * max(1.0 - color.rgb, 0.0) * (0.45 + 0.55 * openness);
#endif

#ifdef GRADED
    color.rgb = CONTRAST_PIVOT * pow(color.rgb * gain / CONTRAST_PIVOT + 1e-5, vec3(contrast));
    color.rgb = mat3(colorFilter) * min(color.rgb, 1.0);
#endif
#ifdef LENS
    color.rgb *= smoothstep(0.95, 1.05, radii);
#endif
#ifdef RETRO
    color.rgb = retroColor(color.rgb, onTube);
#endif
    result = color;
}
