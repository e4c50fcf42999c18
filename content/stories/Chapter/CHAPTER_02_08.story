# The team finds the hollow where the flower grew.

@music PEACE
@scene Moor_Day LookRight 2.5
@sound WIND
> The line of rushes winds uphill for two miles. The whole station has come, with sandwiches.
  | 골풀 줄기는 언덕 위로 3킬로미터나 이어졌다. 연구소 식구 모두가 샌드위치를 들고 따라나섰다.
@cast Lume
Lume surprised voice: So this is noon. It's very bright. Is it always like this?
  | 이게 정오군요. 엄청 밝네요. 늘 이런가요?
@cast Ryn Lume
Ryn neutral voice: The stream goes in under this rockfall. That's the end of the map.
  | 물줄기는 이 돌무더기 밑으로 들어가. 지도는 여기서 끝이야.
@cast Tavi
Tavi laugh voice: Maps end. My wrench doesn't. Everybody push on three!
  | 지도는 끝나도 내 스패너는 안 끝나. 셋에 다 같이 밀어!
@sound CRASH
@screen Shaking 0.4
@camera Reset
> Behind the stone lies a hollow, open to the sky. A spring is bubbling through black peat.
  | 바위 뒤에는 하늘로 트인 우묵한 골짜기가 있었다. 검은 이탄 사이로 샘이 솟았다.
> There is not one quillflower alive. Only old, dry stalks, from which the wildest gales still steal a seed.
  | 살아 있는 깃펜꽃은 없었다. 마른 줄기뿐이었다. 아주 거센 바람만이 가끔 거기서 씨앗을 훔쳐 갔던 것이다.
@cast Tavi Omra
Omra sad voice: The landslip must have closed it in like a jar. Oh, Ryn. I'm so sorry.
  | 산사태가 골짜기를 병처럼 막아 버렸나 봐요. 린, 어떡해요.
@cast Ryn Omra
Ryn neutral: Wait. There's a survey peg. That's her knot. | 잠깐. 측량 말뚝이 있어. 이건 할머니 매듭이야.
@cast Ryn Pella
Pella read voice: It has a tin label. "Here. I was not dreaming. E. M."
  | 양철 이름표가 달려 있어요. "여기. 꿈이 아니었다. 에다."
> Ryn takes out her pencil. After two summers of crosses, she draws a circle.
  | 린이 연필을 꺼냈다. 두 해 여름 내내 가위표만 그리던 손이, 동그라미를 그렸다.
Ryn shy: It isn't very round. Something's in my eye. Peat, probably.
  | 별로 안 동그랗네. 눈에 뭐가 들어갔어. 이탄이겠지.
@cast Tavi
Tavi smile: You can borrow my goggles. They leak too. | 내 고글 빌려줄까? 이것도 새긴 하는데.
Me: Its own peat, and the water that hides. That's two out of four.
  | 고향의 이탄, 숨어 흐르는 물. 넷 중에 둘을 찾았어요.
@cast Tavi Omra
Omra laugh sparkle: Fill everything! The flasks, the lunch boxes, the hats!
  | 전부 채워요! 보온병도, 도시락도, 모자도!
@cast Omra Pella
Pella worry sweat: I would like to point out that I am not a real flowerpot. ...Oh. It is quite cosy.
  | 미리 말씀드리지만 전 진짜 화분이 아니... 어라. 꽤 포근하네요.

@music GENERAL_ALT
@scene Glasshouse_Dusk
> That evening the seedling is given a piece of its home. By the end of the week it is silver again.
  | 그날 저녁, 새싹은 고향 한 줌을 선물받았다. 주말쯤에는 다시 은빛이 되었다.
@cast Ryn
Ryn smile: It looks well. Don't tell it I said so. | 좋아 보이네. 내가 그랬다고 걔한테 말하진 마.
