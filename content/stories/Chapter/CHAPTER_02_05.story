# Ryn tells whose granddaughter she is.

@music PEACE
@scene Village_Dusk
> One basil, nine hawthorns and a hydrangea later, the baker finally tells me what she knows.
  | 바질 하나, 산사나무 아홉 그루, 수국 한 쌍을 돌보고서야 빵집 주인이 입을 열었다.
Me: She says Edda always took the lake road. With a little girl on her shoulders, in the later years.
  | 에다 박사님은 늘 호숫길로 가셨대요. 말년에는 여자아이를 목말 태우고요.
Me: A very serious little girl, who measured the buns. | 빵 크기를 자로 재던, 아주 진지한 아이였다던데요.
@cast Ryn
Ryn cross voice: ...They were getting smaller. Somebody had to say so.
  | ...점점 작아지고 있었어. 누군가는 말해야 했다고.

@music RYN
@scene Lake_Dusk VerticalRotate 1
> She walks to the end of the jetty before she speaks again. | 린은 선착장 끝까지 걸어가서야 다시 입을 열었다.
@cast Ryn
@screen FadeOutIn 1.6 Memory
Ryn neutral: Edda was my grandmother. She saw it flower once. Then a landslip buried the valley path.
  | 에다는 우리 할머니야. 꽃이 핀 걸 딱 한 번 보셨지. 그 뒤 산사태로 골짜기 길이 묻혔고.
Ryn sad: She had twelve seeds. Eleven came up, and eleven died. People laughed at her in three languages.
  | 씨앗은 열두 개였어. 열한 개가 싹텄고, 열한 개가 죽었어. 사람들은 3개 국어로 비웃었고.
Ryn sad: She looked for the way back until she couldn't walk. So I became a surveyor.
  | 할머니는 걷지 못하게 될 때까지 그 길을 찾으셨어. 그래서 내가 측량사가 된 거야.
> She has spread her map on a flat stone. Two summers of tiny crosses cover it, one for each place where the flower is not.
  | 린이 평평한 돌 위에 지도를 펼쳐 두었다. 두 해 여름 치의 작은 가위표가 빼곡했다. 꽃이 없던 자리마다 하나씩.
Me: And you took the page. | 그 페이지도 린 씨가 가져갔군요.
Ryn shy: It's the last thing that she wrote. And as long as nobody tried it and failed, she wasn't wrong yet.
  | 할머니가 마지막으로 쓰신 글이니까. 아무도 해 보고 실패하지 않는 한, 할머니는 아직 틀린 게 아니었고.
@choice
* She's been right for a month now. | 할머님은 벌써 한 달째 옳으세요.
  Ryn surprised silence: ...That's annoyingly well put. | ...짜증 날 만큼 맞는 말이네.
* If it fails, we'll be wrong together. | 실패하면 다 같이 틀리면 되죠.
  Ryn serene: Five people and a flowerpot, all wrong. She'd have liked the company. | 다섯 명에 화분 하나가 다 같이 틀린다라. 할머니가 든든해하셨겠네.
@end
Ryn neutral: Here. "Second, the water that hides. Third, a true night. Fourth..." And then a tea stain.
  | 받아. "둘째, 숨어 흐르는 물. 셋째, 진짜 밤. 넷째..." 그다음은 찻물 자국이야.
Me: A tea stain. | 찻물 자국이요.
Ryn shy sweat: I was seven. It was a big cup. | 난 일곱 살이었어. 컵은 컸고.
Ryn smile: There's one corner of the map left, past the lake. I didn't want to cross it off alone. Come on, {0}.
  | 호수 너머에 딱 한 군데 남았어. 혼자서 가위표 치긴 싫더라. 가자, {0}.
